/*
 * Gives the ad managers fixed event names and adds the counts that go with them.
 */
namespace Orlimo.Game;

/// <summary>The analytics events of the ad managers.</summary>
public static class AdsAnalytics
{
    private static int interstitialAdsCount;

    /// <summary>
    /// InterstitialAds calls this on closing, not on showing. The count starts at 1 in each process
    /// and is not saved.
    /// </summary>
    public static void LogShowInterstitial() => Analytics.LogEvent("ShowInterAds", "inSessionCount", ++interstitialAdsCount);

    public static void LogShowBanner(BannerAdsPosition bannerAdsPosition)
    {
        if (bannerAdsPosition == BannerAdsPosition.Top)
            Analytics.LogEvent("ShowBannerAds_Top");
        else if (bannerAdsPosition == BannerAdsPosition.Bottom)
            Analytics.LogEvent("ShowBannerAds_Bottom");
    }

    public static void LogShowRewarded() => Analytics.LogEvent("ShowRewardedAds");

    /// <summary>
    /// The lifetime count is read at the call, so a caller must raise it first to include this
    /// video.
    /// </summary>
    public static void LogCompletedRewarded(string adId) => Analytics.LogEvent("CompletedRewardedAds", 1,
        new Dictionary<string, object> { ["AdId"] = adId, ["LifeTimeCount"] = Ads.RewardedAdsCompletedCount });
}
