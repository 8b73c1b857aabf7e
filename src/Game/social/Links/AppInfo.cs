namespace Orlimo.Game;

/// <summary>How the game is known in the store and on social networks.</summary>
public sealed class AppInfo : ServiceSingleton<AppInfo>
{
    public string googlePackageName = "", appHashTag = "#";

    public string GetRatingUrl() => GetStorePageUrl();

    public string GetStorePageUrl() => $"market://details?id={googlePackageName}";
}
