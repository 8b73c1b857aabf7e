namespace Orlimo.Services;

/// <summary>How the house network misbehaves, for tests.</summary>
public enum AdFault { None, NoFill, ShowFails, Silent, ClosesTwice }

/// <summary>An ad network that serves the game's own tip cards. Its screens watch it, and play and close its cards.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public const string Service = "appodeal";

    /// <summary>No interstitial is ready this early in a run.</summary>
    public const float QuietSeconds = 180;

    private const int BannerHeight = 60;

    private AdType servedTypes;
    private IInterstitialListener? interstitial;
    private IRewardedVideoListener? rewarded;
    private IBannerListener? banner;

    public AdFault Fault { get; set; }

    /// <summary>The full-screen card that is up, if any.</summary>
    public HouseCard? Card { get; private set; }

    /// <summary>The edge on which the banner is showing, if it is.</summary>
    public AdType? BannerEdge { get; private set; }

    public string PluginVersion => $"house {App.Version}";

    // House cards need no permissions and come in one size.
    public void DisableLocationPermissionCheck() { }

    public void DisableWriteExternalStoragePermissionCheck() { }

    public void SetSmartBanners(bool enabled) { }

    public void Initialize(string appKey, AdType adTypes, bool hasConsent)
    {
        servedTypes = adTypes;
        AnalyticsJournal.Write(Service, "initialize", null, new Dictionary<string, object>
        {
            ["adTypes"] = (int)adTypes,
            ["consent"] = hasConsent,
        });
        if (adTypes.HasFlag(AdType.Banner))
            Notify(LoadBanner);
    }

    public void SetInterstitialListener(IInterstitialListener listener) => interstitial = listener;

    public void SetRewardedVideoListener(IRewardedVideoListener listener) => rewarded = listener;

    public void SetBannerListener(IBannerListener listener) => banner = listener;

    public bool IsLoaded(AdType adType) => Fault != AdFault.NoFill && adType switch
    {
        AdType.Interstitial => servedTypes.HasFlag(adType) && Card is null && Time.Real >= QuietSeconds,
        AdType.RewardedVideo => servedTypes.HasFlag(adType) && Card is null,
        _ => servedTypes.HasFlag(AdType.Banner),
    };

    public void Show(AdType adType)
    {
        if (adType is AdType.Interstitial or AdType.RewardedVideo)
            ShowCard(adType, adType == AdType.Interstitial ? interstitial : rewarded);
        else if (IsLoaded(AdType.Banner))
            BannerEdge = adType;
    }

    public void Hide(AdType adType)
    {
        if (adType == AdType.Banner)
            BannerEdge = null;
    }

    public void TrackInAppPurchase(double amount, string currencyCode) =>
        AnalyticsJournal.Write(Service, "purchase", amount, new Dictionary<string, string> { ["currencyCode"] = currencyCode });

    /// <summary>Counts time for which the card was on screen, so that one behind a minimised window earns nothing.</summary>
    public void PlayCard(float seconds)
    {
        if (Card is not { IsFinished: false } card)
            return;
        card.Advance(seconds);
        if (card is { IsFinished: true, IsRewarded: true })
            Notify(() => rewarded?.OnFinished(1, ""));
    }

    public void CloseCard()
    {
        if (Card is not { CanClose: true } card)
            return;
        Card = null;
        Action close = card.IsRewarded ? () => rewarded?.OnClosed(card.IsFinished) : () => interstitial?.OnClosed();
        Notify(Fault == AdFault.ClosesTwice ? close + close : close);
    }

    private void LoadBanner()
    {
        if (IsLoaded(AdType.Banner))
            banner?.OnLoaded(BannerHeight, isPrecache: false);
        else
            banner?.OnFailedToLoad();
    }

    private void ShowCard(AdType adType, IFullScreenAdListener? listener)
    {
        if (Fault is AdFault.ShowFails or AdFault.Silent || !IsLoaded(adType))
        {
            Notify(() => listener?.OnShowFailed());
            return;
        }
        Card = new(isRewarded: adType == AdType.RewardedVideo);
        Notify(() => listener?.OnShown());
    }

    // Another thread, as a real network would use. The frame waits for it, so that a seed still replays a run exactly.
    private void Notify(Action notification) => GameLoop.Post(() =>
    {
        if (Fault == AdFault.Silent)
            return;
        var thread = new Thread(() => Log.Guard(notification)) { Name = "Ad network" };
        thread.Start();
        thread.Join();
    });
}
