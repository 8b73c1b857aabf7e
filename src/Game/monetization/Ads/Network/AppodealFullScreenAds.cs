namespace Orlimo.Game;

/// <summary>A full-screen source. Every request is closed exactly once, even if the network fails or falls silent.</summary>
public abstract class AppodealFullScreenAds(AdType adType) : Component, IFullScreenAdListener
{
    /// <summary>Seconds on screen for which a request waits to hear that its ad has appeared, and that it has closed.</summary>
    public float showTimeout = 5, closeTimeout = 180;

    private RewardedAdsClosedCallback? onClosedCallback;
    private volatile bool hasAppeared, hasFinished;
    private float openSeconds;

    public bool IsAvailable => Outside.AdNetwork.IsLoaded(adType);

    public void OnShown() => hasAppeared = true;

    public void OnShowFailed() => Close(isCompleted: false);

    public void OnFailedToLoad() => Log.Info($"Appodeal, {adType}FailedToLoad");

    public void OnExpired() => Log.Info($"Appodeal, {adType}Expired");

    protected override void OnFrame()
    {
        if (onClosedCallback is null)
            return;
        openSeconds += Time.RealDelta;
        if (openSeconds >= (hasAppeared ? closeTimeout : showTimeout))
            Close(hasFinished);
    }

    protected void Open(RewardedAdsClosedCallback callback)
    {
        Close(hasFinished);
        (hasAppeared, hasFinished, openSeconds) = (false, false, 0);
        onClosedCallback = callback;
        Outside.AdNetwork.Show(adType);
    }

    protected void MarkFinished() => hasFinished = true;

    protected void Close(bool isCompleted) => Interlocked.Exchange(ref onClosedCallback, null)?.Invoke(isCompleted);
}
