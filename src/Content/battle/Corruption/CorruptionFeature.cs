/*
 * Installs the corruption manager and its rewarder, and three controls that respond to corrupted
 * slots: an alarm on the upgrade tab, a button that fixes everything and a pair of signposts on
 * the upgrade page. The manager's onDirt shows the alarm and onClean hides it. The button and the
 * signposts have controllers of their own, which receive the built objects through Keep.
 */
namespace Orlimo.Content;

/// <summary>Corrupts weapon slots from time to time, leads the player to them, and pays for their recovery.</summary>
internal static class CorruptionFeature
{
    private static Sprite Pest => Art.Load("corruption/slime");

    public static void Install(MainScene scene)
    {
        var alarm = Picture(Pest, 28).Named("corruption alarm").Pin(At.Top, 10, 16).Popping();
        scene.Frame.UpgradeTab.Owner.Holding(alarm);
        scene.Entry.ballsCorruptionManager = scene.AddManager(new BallsCorruptionManager
        {
            themesCount = CorruptionOverlay.ThemesCount,
            onDirt = { alarm.Show, Sounds.Corrupted.Play },
            onClean = { alarm.Hide },
        });
        scene.AddManager(new BallsCorruptionRewarder());
        AddClearAllButton(scene);
        // AddNavigator reads the scroller of the upgrade list as soon as it runs, so it is put off
        // to the end and doesn't rely on the list being there during Install.
        scene.Finally(() => AddNavigator(scene));
    }

    private static void AddClearAllButton(MainScene scene)
    {
        var clearAll = scene.AddManager(new ClearAllCorruptedBallsButtonController());
        var price = new AdCoinAvailabilityDisplayer();
        // The button starts hidden and is handed to its controller as theButton. Its two icons go
        // to the price displayer, as the sign for having ad coins and the sign for having none.
        scene.Frame.FieldControls.Holding(
            Button("fix all", Theme.Violet, clearAll.OnTapTheButton,
                Picture(Art.AdCoin, 24).Keep(out price.availableIndicator),
                Picture(Art.Video, 24).Keep(out price.unavailableIndicator),
                Label("FIX ALL"))
                .Size(128, Theme.SmallButtonHeight).Pin(At.BottomLeft, 16, 60).With(price).Popping().Hidden()
                .Holding(Picture(Pest, 34).Pin(At.TopRight, 12, 20)).Keep(out clearAll.theButton));
    }

    private static void AddNavigator(MainScene scene)
    {
        var navigator = new BallsCorruptionNavigator { scroller = scene.Entry.ballsEnhancedScrollView.scroller };
        scene.Frame.UpgradePage.With(navigator).Holding(
            Signpost("previous corrupted", 180, navigator.GoPrevious).Pin(At.Left, 2, 30).Keep(out navigator.previousButton),
            Signpost("next corrupted", 0, navigator.GoNext).Pin(At.Right, -2, 30).Keep(out navigator.nextButton));
    }

    /// <summary>
    /// Both directions share one arrow picture, turned by 180 degrees for the previous slot. The
    /// turn applies to the arrow alone, so the pest stays upright.
    /// </summary>
    private static SceneObject Signpost(string name, float degrees, Action onClick) =>
        Button(name, Theme.Danger, onClick, Column(
            Picture(Pest, 28),
            Box(Picture(Art.Load("corruption/arrow"), 20).Pin(At.Center).Turned(degrees)).Size(28, 20)).Gap(0))
            .Size(46, 66).Popping();
}
