/*
 * Opens leaderboards and achievements in the game service's own interface, relying on
 * LoginToSocialPlatform for the sign-in state.
 */
namespace Orlimo.Game;

/// <summary>Opens the game service's views. A player who is signed out gets a sign-in instead.</summary>
public sealed class SocialUILauncher : Component
{
    public MString leaderboardId = new();

    public static void LaunchMobileLeaderboardUI(string leaderboardId)
    {
        if (!LoginToSocialPlatform.IsSignedIn)
        {
            // The leaderboard does not open by itself once the sign-in succeeds; the player has to
            // ask again. The analytics event is logged only when the view is opened.
            LoginToSocialPlatform.TryAuthenticate();
            return;
        }
        Outside.GameServices.ShowLeaderboard(leaderboardId);
        Analytics.LogEvent("ShowLeaderboardUI", "id", leaderboardId, 1);
    }

    public void LaunchLeaderboardUI() => LaunchMobileLeaderboardUI(leaderboardId);

    public void LaunchAllLeaderboardUI() => Outside.GameServices.ShowAllLeaderboards();

    public void LaunchAchievementUI()
    {
        if (LoginToSocialPlatform.IsSignedIn)
            Outside.GameServices.ShowAchievements();
        else
            LoginToSocialPlatform.TryAuthenticate();
    }
}
