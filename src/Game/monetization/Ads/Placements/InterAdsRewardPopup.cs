namespace Orlimo.Game;

/// <summary>Shows the coins of the last interstitial, and passes its buttons on to the controller.</summary>
public sealed class InterAdsRewardPopup : Component
{
    public Text coinsValueText = null!;

    public void AddCoins() => Entry.Instance.interAdsRewardController.AddCoins();

    public void HandleClose() => Entry.Instance.interAdsRewardController.HandleClose();

    protected override void OnEnable() =>
        coinsValueText.Value = BigNumberStringUnited.ToLargeNumberString(InterAdsRewardController.CurrentCoinsValue);
}
