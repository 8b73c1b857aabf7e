namespace Orlimo.Content;

/// <summary>The row of boosters and items.</summary>
internal static class BoostPage
{
    public static void Install(MainScene scene)
    {
        var balance = scene.Entry.gameBalance;
        var (tap, weapons, collect) = (new CardTapBooster(), new CardBallBooster(), new CardCollectBooster());
        var row = Row(
            BoostCardView.Booster(scene, tap, "TAP BOOST", "tap", $"×{balance.tapBoostPower}", "Taps hit harder", balance.tapBoostDuration),
            BoostCardView.FreeUpgrades(balance),
            BoostCardView.NeedingAWeapon(
                BoostCardView.Booster(scene, weapons, "WEAPON BOOST", "weapons", $"×{balance.ballBoostPower}", "Weapons hit harder", balance.ballBoostDuration)),
            BoostCardView.Booster(scene, collect, "COLLECT BOOST", "collect", $"×{balance.colllectBoostPower}", "Collect more coins", balance.collectBoostDuration),
            BoostCardView.ReduceHealth(),
            BoostCardView.Hold());
        scene.Frame.BoostPage.Holding(Scroller(row.Gap(PanelCard.Gap).Padding(PanelCard.RowPadding), Axis.Horizontal).Fill());

        var marker = Row(Picture(Art.Load("boosts/weapons"), 26), Label($"×{balance.ballBoostPower}", Theme.BodyText, Theme.Sky))
            .Gap(2).Padding(8, 3).On(Theme.Ink).Pin(At.BottomLeft, 16, 20).Hidden();
        scene.Frame.FieldControls.Holding(marker);
        scene.AddManager(new WeaponBoostDisplayer { onBoosted = { marker.Show }, onNotBoosted = { marker.Hide } });

        GuidedTutorials.AddTapBooster(scene, tap);
    }
}
