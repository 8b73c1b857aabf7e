namespace Orlimo.Content;

/// <summary>The sign-in, the score reports and the way to the boards.</summary>
internal static class LeaderboardsSetup
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new LoginToSocialPlatform());
        scene.AddManager(new MultiLeaderboard());
        if (Outside.GameServices is LocalGameServices local)
            LocalLeaderboardsScreen.Install(scene, local);

        var launcher = scene.AddManager(new SocialUILauncher { leaderboardId = new(GameConst.MobileLevelLeaderboardId) });
        var tile = Tile("LEADERBOARDS", SocialArt.Podium).As(out Button button);
        // The reports come first, so that no board is behind the game when it opens.
        button.onClick.Add(MultiLeaderboard.ReportLevelToLeaderboards);
        button.onClick.Add(MultiLeaderboard.ReportKillsToLeaderboards);
        button.onClick.Add(MultiLeaderboard.ReportHatScoreToLeaderboards);
        button.onClick.Add(MultiLeaderboard.ReportDebrisScoreToLeaderboard);
        button.onClick.Add(launcher.LaunchLeaderboardUI);
        scene.Pause.Tiles.Holding(tile);
    }
}
