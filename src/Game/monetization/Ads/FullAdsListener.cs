/*
 * Turns the static events of the two ad managers into two abstract calls that carry the kind of
 * ad. A subclass calls StartListening itself, when it is ready, and destruction ends the
 * listening.
 */
namespace Orlimo.Game;

public enum FullAdsKind { Interstitial, Rewarded }

/// <summary>Base of the components that follow the shows and closes of both kinds of full-screen ad.</summary>
public abstract class FullAdsListener : Component
{
    protected abstract void OnFullAdShown(FullAdsKind kind);

    protected abstract void OnFullAdClosed(FullAdsKind kind);

    /// <summary>
    /// The static events would otherwise keep the destroyed component alive and go on calling it;
    /// an override must call this base.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Call it once: a second call would deliver each event twice, and StopListening would remove
    /// only one of the two handlers.
    /// </summary>
    protected void StartListening()
    {
        InterstitialAds.OnShowAds += InterstitialAds_OnShowAds;
        InterstitialAds.OnClosedAds += InterstitialAds_OnClosedAds;
        RewardedAds.OnShowAds += RewardedAds_OnShowAds;
        RewardedAds.OnClosedAds += RewardedAds_OnClosedAds;
    }

    protected void StopListening()
    {
        InterstitialAds.OnShowAds -= InterstitialAds_OnShowAds;
        InterstitialAds.OnClosedAds -= InterstitialAds_OnClosedAds;
        RewardedAds.OnShowAds -= RewardedAds_OnShowAds;
        RewardedAds.OnClosedAds -= RewardedAds_OnClosedAds;
    }

    private void InterstitialAds_OnShowAds() => OnFullAdShown(FullAdsKind.Interstitial);

    private void InterstitialAds_OnClosedAds() => OnFullAdClosed(FullAdsKind.Interstitial);

    private void RewardedAds_OnShowAds() => OnFullAdShown(FullAdsKind.Rewarded);

    private void RewardedAds_OnClosedAds(bool isSuccessul) => OnFullAdClosed(FullAdsKind.Rewarded);
}
