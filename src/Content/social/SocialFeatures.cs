namespace Orlimo.Content;

/// <summary>The community, the login, the leaderboards, sharing, notifications, updates and the developers' tools.</summary>
internal static class SocialFeatures
{
    public static void Install(MainScene scene)
    {
        LoginSetup.Install(scene);
        CommunitySetup.Install(scene);
        MomentsSetup.Install(scene);
        LeaderboardsSetup.Install(scene);
        ScreenshotSetup.Install(scene);
        NewVersionView.Install(scene);
        AccessCodeView.Install(scene);
        scene.AddManager(new LocalNotificationsManager());
        scene.AddManager(new LocalNotificationsScheduler());
    }
}
