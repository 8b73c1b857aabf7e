namespace Orlimo.Game;

/// <summary>Opens the bloodtrail's setting, or offers the bloodtrail to a player who has not bought it.</summary>
public sealed class BloodtrailPopupController : Component
{
    public SceneObject settingPopup = null!;

    public void TryShowSettingPopupOrBuy()
    {
        if (Entry.Data.purchasedBloodtrail)
        {
            settingPopup.SetActive(true);
            return;
        }
        Entry.Instance.adCoinReward.ShowAsCrystal(GameBalance.BloodTrailAdCoinsCost, OnPurchaseResult);
        MyAnalytics.LogShowBuyBloodTrail();
    }

    public void OnPurchaseResult(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Entry.Data.UnlockBloodtrail();
        Entry.Data.enableBloodtrail = true;
        settingPopup.SetActive(true);
        MyAnalytics.LogPurchasedBloodTrail();
    }
}
