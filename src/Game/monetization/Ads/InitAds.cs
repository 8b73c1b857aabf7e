namespace Orlimo.Game;

/// <summary>Starts the ad managers ahead of their first use.</summary>
public sealed class InitAds : Component
{
    public bool initInterstitial = true, initRewarded = true, initBanner;

    protected override void OnCreate()
    {
        if (initInterstitial)
            InterstitialAds.TryInit();
        if (initRewarded)
            RewardedAds.TryInit();
        if (initBanner)
            BannerAds.TryInit();
    }
}
