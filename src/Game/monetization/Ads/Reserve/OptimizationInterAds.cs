namespace Orlimo.Game;

/// <summary>An interstitial source that shows nothing, and only counts the chances there were to show one.</summary>
public sealed class OptimizationInterAds : Component, IInterstitialAds
{
    public string AdId => AdsIds.OptimizationInterstitial;
    public bool IsAvailable => !Outside.RemoteSettings.GetBool(RemoteKeys.DisableOptAds, false);

    public void Show(Action onClosedCallback)
    {
        Analytics.LogEvent("ShowedOptAds");
        onClosedCallback();
    }
}
