/*
 * Stages slot corruption, boss fights, boss gifts and mines, and takes named snapshots along the
 * way. A stop puts the game into the wanted state by writing the save or calling its managers,
 * then presses controls by name through Player. The waits are part of the staging: they let a
 * popup, warning or animation reach the moment that the next snapshot shows.
 */
namespace Orlimo.Playtest;

internal static class BossTour
{
    [TourStop]
    public static void Corruption(Player player)
    {
        // Slots count from 0, so twelve are needed for slot 11, the highest one corrupted below.
        player.GrantSlots(12);
        player.ThrowBricks(3);
        foreach (var (slot, theme) in new[] { (0, 0), (4, 0), (5, 1), (6, 2), (11, 1) })
            player.Entry.ballsCorruptionManager.CorruptSlot(slot, theme);
        player.Entry.ballsEnhancedScrollView.scroller.JumpTo(6, centred: true);
        player.Wait(4);
        player.DismissPopups();
        for (var tap = 0; tap < 8; tap++)
            player.Go("corruption");
        player.Snap("corruption");
        // The index counts from 0, so 1 taps the second corruption control, over and over until
        // slot 5 is clean.
        while (player.Save.IsSlotCorrupted(5))
            player.Tap("corruption", 1);
        player.Wait(0.25);
        player.Snap("corruption-fixed");
        player.Save.AdCoins = 2;
        player.DismissPopups();
        player.Go("fix all");
        player.DismissPopups();
        player.FindBoost("slot shield");
        player.Go("slot shield");
        // Scrolls only to frame the picture; this boost is not pressed.
        player.FindBoost("reduce health");
        player.Snap("corruption-shield");
        player.Go("UPGRADE");
        player.SlotCard(10);
        player.Snap("corruption-shielded");
    }

    [TourStop]
    public static void Bosses(Player player)
    {
        player.ThrowBricks(3);
        var fight = player.The<Bossfight>();
        foreach (var (number, boss) in fight.bosses.Index())
        {
            fight.StartBossfight(boss);
            player.Wait(1);
            player.Snap("boss-warning");
            player.Wait(6);
            player.Snap($"boss-{number + 1}");
            player.ThrowBricks(1, perSecond: 5);
            player.Snap($"boss-{number + 1}-hit");
            player.WaitUntil(() => player.CanTap("OK"));
            player.Wait(0.4);
            player.Snap("boss-no-gift");
            player.Go("OK");
        }
    }

    [TourStop]
    public static void Gifts(Player player)
    {
        (player.Save.BossCoins, player.Save.PlayerLevel) = (250, 9);
        player.SitOutBossFight();
        player.Snap("boss-gift-choice");
        player.Tap("gift box", 1);
        player.Wait(3.2);
        player.Snap("boss-gift-opening");
        player.Wait(3);
        player.Snap("boss-gift-coins");
        (player.Save.PlayerLevel, player.The<BossfightRewarder>().coinsGift.weight) = (70, 0);
        // The coins gift's weight has just been set to 0, so that the second gift shows another
        // kind.
        player.Go("TAKE IT");
        player.OpenBossGift();
        player.Wait(0.4);
        player.Snap("boss-gift-other");
    }

    [TourStop]
    public static void Mines(Player player)
    {
        player.Save.PlayerLevel = 40;
        player.EnterAccessCode();
        player.UseTool("MINES ON / OFF");
        // Takes the mine whose X is nearest 0. With none in the scene, MinBy gives null and the
        // first tap throws.
        var mine = Scenes.FindAll<Mine>().MinBy(mine => MathF.Abs(mine.Transform.Position.X))!;
        for (var tap = 0; tap < 25; tap++)
        {
            player.TapWorld(mine.spriteRenderer.Transform.Position);
            player.Wait(0.25);
        }
        player.Snap("mines");
    }
}
