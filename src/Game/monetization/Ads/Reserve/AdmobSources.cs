/*
 * Implements the banner, interstitial and rewarded interfaces with fixed answers, so a search by
 * IsAvailable passes over them. The callbacks of Show run inside the call itself, and the rewarded
 * one gets false, so that no reward is given.
 */
namespace Orlimo.Game;

// The second network is not connected: its sources never have an ad, and close any request at once.

public sealed class AdmobBanner : AdmobBannerBase, IBannerAds
{
    /// <summary>
    /// The empty accessors satisfy the interface without storing handlers; IsAvailable is constant,
    /// so there is no change to announce.
    /// </summary>
    public event BannerAvailabilityChangedHandler? OnAvailabilityChanged { add { } remove { } }

    public string AdId => AdsIds.AdmobBanner;
    public int ListId { get; set; }
    public bool IsAvailable => false;

    public void Show(BannerAdsPosition position) { }

    public void Hide() { }
}

public sealed class AdmobInterstitial : Component, IInterstitialAds
{
    public string AdId => AdsIds.AdmobInterstitial;
    public bool IsAvailable => false;

    public void Show(Action onClosedCallback) => onClosedCallback();
}

public sealed class AdmobReward : Component, IRewardedAds
{
    public static event RewardedAdsClosedCallback? OnAdmobRewardedAdsClosed { add { } remove { } }

    public string AdId => AdsIds.AdmobRewarded;
    public bool IsAvailable => false;
    public bool IsMonetizable => true;

    public void Show(RewardedAdsClosedCallback onClosedCallback) => onClosedCallback(false);
}
