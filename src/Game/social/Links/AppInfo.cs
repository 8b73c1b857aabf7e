namespace Orlimo.Game;

/// <summary>How the game is known in the store and on social networks.</summary>
public sealed class AppInfo : Component
{
    public string googlePackageName = "", appHashTag = "#";

    public static AppInfo Instance { get; private set; } = null!;

    public string GetRatingUrl() => GetStorePageUrl();

    public string GetStorePageUrl() => $"market://details?id={googlePackageName}";

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }
}
