namespace Orlimo.Game;

/// <summary>Opens the bloodtrail's setting, or offers the bloodtrail to a player who has not bought it.</summary>
public sealed class BloodtrailPopupController : Component
{
    public SceneObject settingPopup = null!;

    private static PlayerData Data => Entry.Instance.playerDataObject.Data;

    public void TryShowSettingPopupOrBuy()
    {
        if (Data.purchasedBloodtrail)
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
        Data.UnlockBloodtrail();
        Data.enableBloodtrail = true;
        settingPopup.SetActive(true);
        MyAnalytics.LogPurchasedBloodTrail();
    }
}
