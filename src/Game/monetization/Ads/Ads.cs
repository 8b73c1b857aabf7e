namespace Orlimo.Game;

/// <summary>The ad switches and the lifetime counters. Every change is on disk at once.</summary>
public static class Ads
{
    private const string EnableKey = "EnableInterAndBanner", TestKey = "TestInterAndBanner";
    private const string RewardedCountKey = "RewardedAdsCompletedCount", InterCountKey = "InterAdsWatchedCount";

    /// <summary>Cleared for good by the remove-ads purchase. Rewarded ads do not depend on it.</summary>
    public static bool EnableInterAndBanner
    {
        get => Preferences.GetInt(EnableKey, 1) == 1 || TestInterAndBanner;
        set => Store(EnableKey, value ? 1 : 0);
    }

    /// <summary>Whether the remove-ads purchase is on record here, whatever the developer's override says.</summary>
    public static bool AreRemoved => Preferences.GetInt(EnableKey, 1) == 0;

    /// <summary>A developer's override that brings removed ads back.</summary>
    public static bool TestInterAndBanner { get => Preferences.GetInt(TestKey) == 1; set => Store(TestKey, value ? 1 : 0); }

    /// <summary>Counts videos only, not requests paid with an ad coin.</summary>
    public static int RewardedAdsCompletedCount
    {
        get => Preferences.GetInt(RewardedCountKey);
        set => Store(RewardedCountKey, value);
    }

    public static int InterAdsWatchedCount { get => Preferences.GetInt(InterCountKey); set => Store(InterCountKey, value); }

    public static bool IsShowingFullAds => InterstitialAds.IsShowing || RewardedAds.IsShowing;

    public static void LogWatchedFullAds() => Analytics.LogEvent("WatchedFullAds");

    public static void LogAdsImpression() => Analytics.LogEvent("AdsImpression");

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
