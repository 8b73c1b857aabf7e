namespace Orlimo.Game;

/// <summary>Serves requests for a reward: with an ad coin when the player holds one, otherwise with a video.</summary>
public static class RewardedAds
{
    private static List<IRewardedAds>? sources;
    private static bool inited;

    // Sticky until the next show, so that buttons may ask every frame.
    private static bool isAvailable, isMonetizableAdsAvailable;

    public static event Action? OnShowAds;

    /// <summary>Raised before the ad that closed is counted.</summary>
    public static event RewardedAdsClosedCallback? OnClosedAds;

    public static bool IsShowing { get; set; }

    /// <summary>The source of the ad that is being shown or closed.</summary>
    public static IRewardedAds? LastActiveAds { get; set; }

    public static bool IsAvailable => isAvailable = isAvailable || FindSource() is not null;

    public static bool IsMonetizableAdsAvailable =>
        isMonetizableAdsAvailable = isMonetizableAdsAvailable || FindMonetizableSource() is not null;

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

    /// <summary>The callback comes exactly once, and never inside this call. With nothing to show, it gets false.</summary>
    public static void Show(RewardedAdsClosedCallback? onClosedCallback) => Show(FindSource(), onClosedCallback);

    /// <summary>Like <see cref="Show(RewardedAdsClosedCallback)"/>, but never spends an ad coin.</summary>
    public static void ShowMonetizable(RewardedAdsClosedCallback? onClosedCallback) =>
        Show(FindMonetizableSource(), onClosedCallback);

    /// <summary>Calls back only if the reward is earned.</summary>
    public static void ShowQuick(Action? onCompletedCallBack)
    {
        if (!IsAvailable)
            return;
        Show(isCompleted =>
        {
            if (isCompleted)
                onCompletedCallBack?.Invoke();
        });
    }

    private static void TryBuildSources()
    {
        if (sources is null && AppodealAds.Instance is { } network)
            sources = [Entry.Instance.adCoinReward, network.Rewarded];
    }

    private static IRewardedAds? FindSource() => Find(static source => source.IsAvailable);

    private static IRewardedAds? FindMonetizableSource() => Find(static source => source.IsMonetizable && source.IsAvailable);

    private static IRewardedAds? Find(Predicate<IRewardedAds> match)
    {
        TryInit();
        TryBuildSources();
        return sources?.Find(match);
    }

    private static void Show(IRewardedAds? source, RewardedAdsClosedCallback? callback)
    {
        var request = new FullAdsRequest();
        if (source is null)
        {
            isAvailable = isMonetizableAdsAvailable = false;
            request.PostClose(() => callback?.Invoke(false));
            return;
        }
        source.Show(isCompleted => request.PostClose(() => Close(request, source, callback, isCompleted)));
        IsShowing = true;
        AdsAnalytics.LogShowRewarded();
        isAvailable = isMonetizableAdsAvailable = false;
        LastActiveAds = source;
        OnShowAds?.Invoke();
    }

    private static void Close(FullAdsRequest request, IRewardedAds source, RewardedAdsClosedCallback? callback, bool isCompleted)
    {
        IsShowing = false;
        // The listeners below give the sound back. They must run whatever the callback does, and see this ad's source
        // even if another request has been made since.
        Log.Guard(() => callback?.Invoke(isCompleted));
        LastActiveAds = source;
        OnClosedAds?.Invoke(isCompleted);
        if (isCompleted)
        {
            if (source.IsMonetizable)
                Ads.RewardedAdsCompletedCount++;
            AdsAnalytics.LogCompletedRewarded(source.AdId);
        }
        Analytics.LogEvent("WatchRewardedDuration", request.SecondsSinceShow);
        Ads.LogWatchedFullAds();
        Ads.LogAdsImpression();
    }
}
