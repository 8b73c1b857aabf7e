/*
 * Snaps the panels for upgrades, unlocking, boosts, cards, packs and skins. Several stops first
 * write slots, coins, levels or balls into the save, so that a panel shows a state that would take
 * long play to reach, then press their way to it. The save is also changed while a panel is open,
 * to snap the same panel in another state.
 */
namespace Orlimo.Playtest;

internal static class PanelTour
{
    [TourStop]
    public static void Upgrades(Player player)
    {
        player.GrantSlots(3);
        player.Save.UpgradeTap(112);
        // Slots 0 to 2 are the three just granted, so the grant has to come first.
        foreach (var (slot, level) in new[] { (0, 204), (1, 396), (2, 1200) })
            player.Save.UpgradeSlot(slot, level);
        player.Save.Coins = 700_000;
        player.Go("BOOST", "UPGRADE", "multiplier", "multiplier");
        player.SlotCard(10);
        player.Entry.ballsEnhancedScrollView.ViewTapSlot();
        player.Wait(0.5);
        player.Snap("upgrade");
        player.Save.FreeUpgradesCount = 2;
        player.Save.Coins = 2_000_000;
        player.SlotCard(1);
        player.Snap("upgrade-free");
        player.Save.AddFreeMultiplier(1);
        player.Wait(0.3);
        player.Snap("upgrade-multiplier");
        // Corrupts the slot whose card was brought into view above, so that the change shows in
        // the picture.
        player.Save.CorruptSlot(1, 0);
        player.Wait(0.3);
        player.Snap("upgrade-corrupted");
    }

    [TourStop]
    public static void Unlocking(Player player)
    {
        player.GrantSlots(1);
        (player.Save.Coins, player.Save.AdCoins) = (player.Entry.gameBalance.GetSlotUnlockCost(1) * 0.61, 20);
        // Factor and coins grow alike, so the coins stay at 61% of a cost that follows the factor:
        // 610 of 1000 becomes 2440 of 4000. The coins were set from the cost before this line;
        // working them out after it and still multiplying by 4 would count the factor twice.
        player.Entry.gameBalance.ballUnlockCostFactor *= 4;
        player.Save.Coins *= 4;
        player.SlotCard(10);
        player.SlotCard(0);
        player.Snap("unlock-now");
        player.Go("unlock now", "SPEND");
        player.Snap("card-found");
        player.Go("TAKE IT", "choose card");
        player.Snap("card-select");
        player.Go("OK");
        player.Snap("card-insert");
    }

    /// <summary>
    /// Tour.Visit first plays a launch dated 30 hours ahead and starts the tap boost there, so in
    /// this launch the boost's start lies 30 hours in the future.
    /// </summary>
    [TourStop(HoursSetBackAfterABoost = 30)]
    public static void BoostOfDays(Player player)
    {
        player.Go("BOOST");
        player.Snap("boost-days");
    }

    [TourStop]
    public static void Boosts(Player player)
    {
        player.Go("BOOST");
        player.Snap("boost-fresh");
        player.GrantSlots(1);
        player.Save.AdCoins = 3;
        player.Save.AddUnusedFreeUpgrade(3, forceAdd: false);
        player.Go("tap boost", "weapon boost");
        player.Snap("boost-running");
        player.FindBoost("buy hold");
        player.Go("collect boost");
        player.Snap("boost-items");
    }

    [TourStop]
    public static void Cards(Player player)
    {
        player.GrantSlots(3);
        // Ball 3 is added twice, so the cards include a duplicate.
        foreach (var ball in new[] { 3, 3, 5, 6, 16, 28 })
            player.Save.AddBall(ball);
        player.Save.AddBallPack(2, 2);
        player.Go("CARDS");
        player.Snap("cards");
        player.Go("BROWSE");
        player.Snap("card-collection");
        player.Go("card");
        player.Snap("card-detail");
        player.Go("close", "close", "PACKS");
        player.Snap("pack-shop");
        player.Tap("open pack", 2);
        player.Wait(0.5);
        player.Snap("pack-sealed");
        player.Go("OPEN IT", "hidden card", "TAKE IT", "hidden card", "TAKE IT", "hidden card", "TAKE IT");
        player.Snap("pack-cards");
    }

    [TourStop]
    public static void Skins(Player player)
    {
        player.Save.Crystals = 2000;
        player.Go("tap skin", "buy skin");
        player.Wait(1.5);
        player.Snap("skins");
        player.Go("close");
        // The three taps land at x = 70, 270 and 470, all at the same height.
        for (var throws = 0; throws < 3; throws++)
            player.Tap(70 + 200 * throws, 200);
        player.Snap("skin-thrown");
    }
}
