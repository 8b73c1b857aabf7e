/*
 * Defines how the game loads, shows and hides ads, and holds the shared network that callers reach
 * through Outside.AdNetwork. What becomes of a shown ad is reported through the registered
 * listeners.
 */
namespace Orlimo.Services;

/// <summary>The network's codes for its kinds of ad.</summary>
[Flags]
public enum AdType
{
    /// <summary>
    /// Two bits, 1 and 2, so HasFlag(Interstitial) is true only when both are set.
    /// </summary>
    Interstitial = 3,
    Banner = 4,
    BannerBottom = 8,
    BannerTop = 16,
    BannerView = 64,
    RewardedVideo = 128,
    /// <summary>
    /// 3 + 4 + 64 + 128 = 199. BannerBottom and BannerTop are left out.
    /// </summary>
    All = Interstitial | Banner | BannerView | RewardedVideo,
}

/// <summary>The ad network. Its listeners may be called on any thread.</summary>
public interface IAdNetwork
{
    string PluginVersion { get; }

    void DisableLocationPermissionCheck();

    void DisableWriteExternalStoragePermissionCheck();

    void Initialize(string appKey, AdType adTypes, bool hasConsent);

    void SetSmartBanners(bool enabled);

    void SetInterstitialListener(IInterstitialListener listener);

    void SetRewardedVideoListener(IRewardedVideoListener listener);

    void SetBannerListener(IBannerListener listener);

    bool IsLoaded(AdType adType);

    void Show(AdType adType);

    void Hide(AdType adType);

    void TrackInAppPurchase(double amount, string currencyCode);
}

public static partial class Outside
{
    public static IAdNetwork AdNetwork { get => field ??= new HouseAdNetwork(); set; }
}
