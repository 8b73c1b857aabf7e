/*
 * Initialises the network as soon as this service becomes the instance, then has each source
 * register as a listener and switches the ad objects on. The ad managers reach the sources through
 * the properties here.
 */
namespace Orlimo.Game;

/// <summary>Starts the ad network, once per process, and holds its three sources.</summary>
public sealed class AppodealAds : ServiceSingleton<AppodealAds>
{
    public SceneObject adsObjectsRoot = null!;
    public MString appKey = new();
    public AppodealInterstitial interstitial = null!;
    public AppodealRewarded rewarded = null!;
    public AppodealBanner banner = null!;

    public AppodealInterstitial Interstitial => interstitial;
    public AppodealRewarded Rewarded => rewarded;
    public AppodealBanner Banner => banner;

    public void Init()
    {
        var network = Outside.AdNetwork;
        Log.Info($"Appodeal plugin version: {network.PluginVersion}");
        network.DisableLocationPermissionCheck();
        network.DisableWriteExternalStoragePermissionCheck();
        // With interstitials and banners switched off, only rewarded video is requested. The
        // switch and the consent are read here, so a later change does not reach the network until
        // Init runs again.
        var adTypes = Ads.EnableInterAndBanner ? AdType.All : AdType.RewardedVideo;
        network.Initialize(appKey.GetString(), adTypes, GDPRManager.IsConsent);
        Log.Info(adTypes == AdType.All ? "Appodeal, Inited full" : "Appodeal, REWARDED_VIDEO only");
        network.SetSmartBanners(true);
        interstitial?.Init();
        rewarded?.Init();
        banner?.Init();
    }

    protected override void OnBecameInstance()
    {
        Init();
        adsObjectsRoot.SetActive(true);
    }
}
