namespace Orlimo.Game;

/// <summary>Shows full-screen ads between game moments, from the first source that has one, with a cool-down.</summary>
public static class InterstitialAds
{
    private const float DefaultInterval = 60;

    private static List<IInterstitialAds>? sources;
    private static DateTime lastTimeShowAds;
    private static bool inited;

    public static event Action? OnShowAds, OnClosedAds;

    /// <summary>Raised wherever the game would offer an interstitial, even once ads are removed.</summary>
    public static event Action? OnCheckAvailability;

    /// <summary>Wall-clock seconds from one show to the next.</summary>
    public static float Interval { get; set; } = DefaultInterval;

    public static bool IsShowing { get; set; }
    public static IInterstitialAds? LastActiveAds { get; set; }

    public static bool IsAvailable
    {
        get
        {
            TryInit();
            OnCheckAvailability?.Invoke();
            return Ads.EnableInterAndBanner && (Time.Now - lastTimeShowAds).TotalSeconds >= Interval && FindSource() is not null;
        }
    }

    public static void TryInit()
    {
        if (!inited)
            Init();
    }

    public static void Init()
    {
        lastTimeShowAds = DateTime.MinValue;
        TryBuildSources();
        ReadInterval();
        Outside.RemoteSettings.Updated += ReadInterval;
        inited = true;
    }

    /// <summary>Checks neither the switches nor the cool-down. With no ad to show, it never calls back.</summary>
    public static void Show(Action? onClosedCallback = null)
    {
        TryInit();
        if (FindSource() is not { } source)
            return;
        lastTimeShowAds = Time.Now;
        var request = new FullAdsRequest();
        source.Show(() => request.PostClose(() => Close(request, onClosedCallback)));
        IsShowing = true;
        LastActiveAds = source;
        OnShowAds?.Invoke();
    }

    /// <summary>Shows an ad if one may be shown; otherwise calls back at once and answers false.</summary>
    public static bool ShowQuick(Action? onClosedCallback = null)
    {
        var isAvailable = IsAvailable;
        if (isAvailable)
            Show(onClosedCallback);
        else
            onClosedCallback?.Invoke();
        return isAvailable;
    }

    private static void ReadInterval() =>
        Interval = Outside.RemoteSettings.GetFloat(RemoteKeys.InterAdsInterval, DefaultInterval);

    private static void TryBuildSources()
    {
        if (sources is null && Ads.EnableInterAndBanner && AppodealAds.Instance is { } network)
            sources = [network.Interstitial];
    }

    private static IInterstitialAds? FindSource()
    {
        TryBuildSources();
        return sources?.Find(static source => source.IsAvailable);
    }

    private static void Close(FullAdsRequest request, Action? callback)
    {
        IsShowing = false;
        // Guarded, because the listeners below give the sound back.
        Log.Guard(() => callback?.Invoke());
        OnClosedAds?.Invoke();
        AdsAnalytics.LogShowInterstitial();
        Analytics.LogEvent("WatchInterstitialDuration", request.SecondsSinceShow);
        Ads.InterAdsWatchedCount++;
        Ads.LogWatchedFullAds();
        Ads.LogAdsImpression();
    }
}
