/*
 * Separates the wish for a banner from the source that meets it: Show and Hide record the wish,
 * and ChooseActive picks the source when availability changes. The source list is built once, by
 * the first call that finds ads enabled and the network present. Sources may report from any
 * thread, so their changes are queued to the main thread before the active source is touched.
 */
namespace Orlimo.Game;

/// <summary>Keeps the first available banner source on screen for as long as a banner is wanted.</summary>
public static class BannerAds
{
    private static List<IBannerAds>? allBannerAds;
    private static IBannerAds? activeBannerAds;
    private static BannerAdsPosition currentPosition;
    private static bool inited;

    /// <summary>Whether a banner is wanted, whether or not there is one to show.</summary>
    public static bool IsShowing { get; set; }

    public static int ActiveBannerAdsListId => activeBannerAds?.ListId ?? -1;
    public static string ActiveBannerAdsId => activeBannerAds?.AdId ?? "";

    public static void TryInit()
    {
        if (!inited)
            Init();
    }

    public static void Init()
    {
        TryBuildSources();
        inited = true;
    }

    public static void Show(BannerAdsPosition bannerAdsPosition)
    {
        TryInit();
        (IsShowing, currentPosition) = (true, bannerAdsPosition);
        if (!Ads.EnableInterAndBanner)
            return;
        TryBuildSources();
        activeBannerAds?.Show(bannerAdsPosition);
        AdsAnalytics.LogShowBanner(bannerAdsPosition);
    }

    public static void Hide()
    {
        TryInit();
        IsShowing = false;
        if (!Ads.EnableInterAndBanner)
            return;
        TryBuildSources();
        activeBannerAds?.Hide();
    }

    /// <summary>
    /// Does nothing until ads are enabled and the network exists, so Init, Show and Hide each try
    /// again.
    /// </summary>
    private static void TryBuildSources()
    {
        if (allBannerAds is not null || !Ads.EnableInterAndBanner || AppodealAds.Instance is not { } network)
            return;
        allBannerAds = [network.Banner];
        foreach (var (index, source) in allBannerAds.Index())
        {
            source.ListId = index;
            source.OnAvailabilityChanged += Source_OnAvailabilityChanged;
        }
        ChooseActive();
    }

    private static void Source_OnAvailabilityChanged(IBannerAds source) =>
        MainThreadQueue.Instance.DispatchToMainThread(ChooseActive);

    private static void ChooseActive()
    {
        var chosen = allBannerAds?.Find(static source => source.IsAvailable);
        // An unchanged source is left alone, so repeated reports do not show or hide it again.
        if (chosen == activeBannerAds)
            return;
        activeBannerAds?.Hide();
        activeBannerAds = chosen;
        // A new source is told to hide when no banner is wanted, which also clears an earlier
        // request it may still hold.
        if (IsShowing && Ads.EnableInterAndBanner)
            chosen?.Show(currentPosition);
        else
            chosen?.Hide();
    }
}
