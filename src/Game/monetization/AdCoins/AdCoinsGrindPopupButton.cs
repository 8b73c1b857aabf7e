namespace Orlimo.Game;

/// <summary>Offers the grinder when the last ad-coin spend fell short by only a few.</summary>
public sealed class AdCoinsGrindPopupButton : ValueDisplayer<int>
{
    public SceneObject button = null!;
    public int maxLackingAdCoins = 10;

    public void TryOpenPopup() =>
        Entry.Instance.adCoinsGrinderPopup.ShowPopup<AdCoinsGrinderPopup>()?.Show(AdCoinReward.SpendingAdCoinsAmount);

    protected override int GetCurrentValue() => AdCoinReward.SpendingAdCoinsAmount - Entry.Data.adCoinsMobile;

    protected override void Display(int lack) => button.SetActive(lack > 0 && lack <= maxLackingAdCoins);
}
