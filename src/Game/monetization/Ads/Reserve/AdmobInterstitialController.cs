/*
 * Passes a scene's request to the shared InterstitialAds and reports it through event lists: only
 * the failure list if no ad is available, otherwise the show list and later the closed one.
 */
namespace Orlimo.Game;

/// <summary>Shows an interstitial from a scene binding, and tells the scene how it went.</summary>
public sealed class AdmobInterstitialController : Component
{
    public EventList onShowAds = new(), onClosedAds = new(), onFailedToShowAds = new();

    public static event Action? OnAdsDisabled;

    public static bool EnableAds
    {
        get => Ads.EnableInterAndBanner;
        set
        {
            Ads.EnableInterAndBanner = value;
            // Raised at every write of false, even if ads were off already, so listeners must bear
            // repeats.
            if (!value)
                OnAdsDisabled?.Invoke();
        }
    }

    public void TryShowAds()
    {
        if (!InterstitialAds.IsAvailable)
        {
            onFailedToShowAds.Invoke();
            return;
        }
        // Invoked before the request, so it precedes onClosedAds however soon the ad closes.
        onShowAds.Invoke();
        InterstitialAds.Show(onClosedAds.Invoke);
    }

    public void TryShowAdsDelay(float delayTime) => CallAfter(delayTime, TryShowAds);
}
