/*
 * Fills the booster row of the main scene and connects the boosters to the code that relies on
 * them. Install words four timed boosts, takes most of their numbers from the game balance, and
 * sets their cards beside three others in a horizontal scroller. Two booster objects are shared:
 * the shield goes to its card and to the corruption manager, the tap booster to its card and to
 * the tutorial.
 */
namespace Orlimo.Content;

/// <summary>The row of boosters and items.</summary>
internal static class BoostPage
{
    public static void Install(MainScene scene)
    {
        var balance = scene.Entry.gameBalance;
        BoostWords
            taps = new("TAP BOOST", Art.Load("boosts/tap"), $"×{balance.tapBoostPower}", "Taps hit harder"),
            weapons = new("WEAPON BOOST", Art.Load("boosts/weapons"), $"×{balance.ballBoostPower}", "Weapons hit harder"),
            coins = new("COLLECT BOOST", Art.Load("boosts/collect"), $"×{balance.colllectBoostPower}", "Collect more coins"),
            slots = new("SLOT SHIELD", Art.Load("boosts/shield"), "SAFE", "Stops corruption");
        var (tap, shield) = (new CardTapBooster(), new IncorruptibleBooster());
        scene.Entry.ballsCorruptionManager.shield = shield;
        var row = Row(
            BoostCardView.Booster(scene, tap, taps, balance.tapBoostDuration),
            BoostCardView.FreeUpgrades(balance),
            BoostCardView.NeedingAWeapon(BoostCardView.Booster(scene, new CardBallBooster(), weapons, balance.ballBoostDuration)),
            BoostCardView.Booster(scene, new CardCollectBooster(), coins, balance.collectBoostDuration),
            BoostCardView.NeedingAWeapon(BoostCardView.Booster(scene, shield, slots, shield.maxDuration)),
            BoostCardView.ReduceHealth(),
            BoostCardView.Hold());
        scene.Frame.BoostPage.Holding(Scroller(row.Gap(PanelCard.Gap).Padding(PanelCard.RowPadding), Axis.Horizontal).Fill());

        // The marker starts hidden and reuses the weapon card's picture and power text;
        // WeaponBoostDisplayer shows or hides it through the two callbacks.
        var marker = Row(Picture(weapons.Picture, 26), Label(weapons.Power, Theme.BodyText, Theme.Sky))
            .Gap(2).Padding(8, 3).On(Theme.Ink).Pin(At.BottomLeft, 16, 20).Hidden();
        scene.Frame.FieldControls.Holding(marker);
        scene.AddManager(new WeaponBoostDisplayer { onBoosted = { marker.Show }, onNotBoosted = { marker.Hide } });

        GuidedTutorials.AddTapBooster(scene, tap);
    }
}
