/*
 * Keeps the scene references to the banner, rewarded and interstitial sources of the second
 * network and offers them through read-only properties. Its root object is switched on when this
 * component becomes the service instance.
 */
namespace Orlimo.Game;

/// <summary>The holder of a second network, which no manager lists.</summary>
public sealed class AdmobAds : ServiceSingleton<AdmobAds>
{
    public SceneObject adsObjectsRoot = null!;
    public AdmobBanner banner = null!;
    public AdmobReward rewarded = null!;
    public AdmobInterstitial interstitial = null!;

    public AdmobBanner Banner => banner;
    public AdmobReward Rewarded => rewarded;
    public AdmobInterstitial Interstitial => interstitial;

    protected override void OnBecameInstance() => adsObjectsRoot.SetActive(true);
}
