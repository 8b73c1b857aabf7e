/*
 * Shows the ad-coin reward popup with the configured amount and text, and marks the promotion gift
 * as taken when that popup calls back.
 */
namespace Orlimo.Game;

/// <summary>Hands over the promotion gift through the ad-coin reward popup.</summary>
public sealed class PromotionAdCoinPopup : Component
{
    public int adCoinsAmount = 20;
    public string description = "";

    public void Show() =>
        Entry.Instance.rewardAdCoinPopup.ShowPopup<RewardAdCoinPopup>()?.Show(adCoinsAmount, description, OnGotIt);

    public void OnGotIt()
    {
        // Saves the new state and raises the change event, which hides the gift button.
        PromotionManager.State = PromotionState.Taken;
        MyAnalytics.LogTakenPromotionAdCoins();
        Owner.SetActive(false);
    }
}
