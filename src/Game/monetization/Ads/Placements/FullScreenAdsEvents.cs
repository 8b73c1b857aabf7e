namespace Orlimo.Game;

/// <summary>Passes full-screen ads on to the scene while it is enabled.</summary>
public sealed class FullScreenAdsEvents : FullAdsListener
{
    /// <summary>Ignores rewarded requests that are paid with an ad coin.</summary>
    public bool monetizableRewardedAdsOnly;
    public EventList onFullAdShowed = new(), onFullAdClosed = new();

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    protected override void OnFullAdShown(FullAdsKind kind) => Relay(kind, onFullAdShowed);

    protected override void OnFullAdClosed(FullAdsKind kind) => Relay(kind, onFullAdClosed);

    private void Relay(FullAdsKind kind, EventList reactions)
    {
        var isVideo = kind == FullAdsKind.Interstitial || RewardedAds.LastActiveAds is { IsMonetizable: true };
        if (isVideo || !monetizableRewardedAdsOnly)
            reactions.Invoke();
    }
}
