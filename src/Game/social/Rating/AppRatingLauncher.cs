/*
 * Opens the rating address that AppInfo gives and then logs it, or does neither when there is no
 * address.
 */
namespace Orlimo.Game;

/// <summary>Opens the game's rating page.</summary>
public sealed class AppRatingLauncher : Component
{
    public void Launch()
    {
        if (AppInfo.Instance?.GetRatingUrl() is not { } url)
            return;
        App.OpenUrl(url);
        Analytics.LogEvent("LaunchAppRating");
    }
}
