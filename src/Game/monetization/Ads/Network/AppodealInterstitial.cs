/*
 * Adapts the base class's request to interstitials and registers as their listener with the
 * network.
 */
namespace Orlimo.Game;

/// <summary>The network's interstitials.</summary>
public sealed class AppodealInterstitial() : AppodealFullScreenAds(AdType.Interstitial), IInterstitialAds, IInterstitialListener
{
    public string AdId => AdsIds.AppodealInterstitial;

    public void Init() => Outside.AdNetwork.SetInterstitialListener(this);

    /// <summary>
    /// Open reports a result, which is dropped here because the caller's callback takes none.
    /// </summary>
    public void Show(Action onClosedCallback) => Open(_ => onClosedCallback());

    public void OnClosed() => Close(isCompleted: true);
}
