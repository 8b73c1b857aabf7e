namespace Orlimo.Game;

/// <summary>The holder of a second network, which no manager lists.</summary>
public sealed class AdmobAds : Component
{
    public SceneObject adsObjectsRoot = null!;
    public AdmobBanner banner = null!;
    public AdmobReward rewarded = null!;
    public AdmobInterstitial interstitial = null!;

    public static AdmobAds? Instance { get; private set; }

    public AdmobBanner Banner => banner;
    public AdmobReward Rewarded => rewarded;
    public AdmobInterstitial Interstitial => interstitial;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        adsObjectsRoot.SetActive(true);
        Scenes.KeepAcrossLoads(Owner);
    }
}
