namespace Orlimo.Game;

/// <summary>Opens the offer to remove ads at its creation, unless they are gone already.</summary>
public sealed class IAPPromoter : Component
{
    public SceneObject noAdsPromoterPopup = null!;

    protected override void OnCreate()
    {
        if (Ads.EnableInterAndBanner)
            noAdsPromoterPopup.SetActive(true);
    }
}
