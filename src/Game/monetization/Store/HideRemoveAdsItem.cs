namespace Orlimo.Game;

/// <summary>Hides an offer to remove ads once they are gone.</summary>
public sealed class HideRemoveAdsItem : Component
{
    public void AdmobInterstitialController_OnAdsDisabled() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        if (!Ads.EnableInterAndBanner)
            Owner.SetActive(false);
    }
}
