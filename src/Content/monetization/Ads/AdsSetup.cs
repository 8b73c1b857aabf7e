/*
 * Registers the ad network and the managers that deal with ad breaks, sound during ads, rewards
 * and the banner. Those that other code has to reach are also stored in scene.Entry. The house
 * banner's view goes into the frame here, and decides for itself each frame whether to show.
 */
namespace Orlimo.Content;

/// <summary>The ad network, the placements and the banner.</summary>
internal static class AdsSetup
{
    public static void Install(MainScene scene)
    {
        var network = scene.AddManager(new AppodealAds
        {
            appKey = new(Settings.Get("ads:appKey")),
            interstitial = new(),
            rewarded = new(),
            banner = new(),
        });
        // The three ad sources live on a hidden child of the network's own object, so they stay
        // with it in the tree.
        network.adsObjectsRoot = new SceneObject("sources").Hidden().With(network.interstitial, network.rewarded, network.banner);
        network.Owner.Holding(network.adsObjectsRoot);

        scene.AddManager(new InitAds());
        scene.AddManager(new BrokenAdsLogger());
        scene.AddManager(new MuteAudioOnFullAds());
        scene.AddManager(new ShowInterAdsOnAppResume());
        scene.Entry.showingFullAdsTracker = scene.AddManager(new ShowingFullAdsTracker());
        scene.Entry.levelUpInterAdsController = scene.AddManager(new LevelUpInterAdsController());
        scene.Entry.interAdsRewardController = scene.AddManager(new InterAdsRewardController
        {
            popupObject = scene.AddPopup(AdBreakBonusView.Build()),
        });

        var banner = scene.AddManager(new BannerAdsController());
        // The banner is tried from onStart, not during Install, when the scene is still being put
        // together.
        banner.Owner.With(new LifecycleEvent { onStart = { banner.TryShowBannerAds } });
        scene.Frame.Banner.Holding(HouseBannerView.Build());
    }
}
