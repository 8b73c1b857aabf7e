/*
 * Maps the slider's position to a cost between minAdCoinCost and the ad-coin balance, and shows
 * the crystals that cost buys. A slider move stores the cost in SavedAdCoinCost and redraws the
 * texts, while ApplySavedAdCoinsCost goes the other way, from the stored cost to the slider.
 * Convert pays through AdCoinReward and grants the crystals in its callback, only once the price
 * is paid.
 */
namespace Orlimo.Game;

/// <summary>Turns a chosen number of ad coins into crystals.</summary>
public sealed class CrystalConverterPopup : Component
{
    public int minAdCoinCost = 2;
    public Text willGetCrystalText = null!, adCoinsCostText = null!;
    public SceneObject notEnoughAdCoinWarning = null!;
    public Slider adCoinSlider = null!;
    public EventList onCrystalsAdded = new();

    private bool notApplyOnSliderChangeFlag;

    /// <summary>The last choice, kept while the game runs. It is not lowered to the balance.</summary>
    public static int SavedAdCoinCost { get; private set; } = -1;

    private int ChosenCost => Math.Max(SavedAdCoinCost, minAdCoinCost);
    private float CostRange => GetMaxAdCoin() - minAdCoinCost;

    public int GetMaxAdCoin() => Math.Max(Entry.Data.AdCoins, minAdCoinCost);

    /// <summary>
    /// The cast drops the fraction. With 10 ad coins and a minimum of 2, the position 0.5 gives 0.5
    /// * 8 + 2 = 6.
    /// </summary>
    public int GetAdCoinCost(float sliderValue) => (int)(sliderValue * CostRange + minAdCoinCost);

    /// <summary>
    /// At a balance no higher than the minimum the range is 0, and the minimum cost gives 0 / 0,
    /// which is NaN and puts the slider at its end.
    /// </summary>
    public float GetAdCoinSliderNormalizedValue(int adCoinCost) =>
        (adCoinCost - minAdCoinCost) / CostRange is var position && float.IsNaN(position) ? 1 : Numbers.Clamp01(position);

    public void ApplySavedAdCoinsCost()
    {
        SavedAdCoinCost = ChosenCost;
        // Keeps the slider's own change event from overwriting the saved cost: a saved 10 with a
        // balance of 6 puts the slider at 1, which would read back as 6.
        notApplyOnSliderChangeFlag = true;
        adCoinSlider.NormalizedValue = GetAdCoinSliderNormalizedValue(SavedAdCoinCost);
        notApplyOnSliderChangeFlag = false;
        ApplyAdCoinCost(SavedAdCoinCost);
    }

    public void ApplyFromSliderValue()
    {
        if (!notApplyOnSliderChangeFlag)
            ApplyAdCoinCost(SavedAdCoinCost = GetAdCoinCost(adCoinSlider.NormalizedValue));
    }

    public void ApplyAdCoinCost(int adCoinCost)
    {
        willGetCrystalText.Value = "+" + BigNumberStringUnited.ToStringWithComma(CrystalsFor(adCoinCost));
        adCoinsCostText.Value = BigNumberStringUnited.ToStringWithComma(adCoinCost);
        notEnoughAdCoinWarning.SetActive(Entry.Data.AdCoins < adCoinCost);
    }

    public void Convert()
    {
        // Fixed before paying, because the answer may come after a confirmation and the crystals
        // must match the price that was paid.
        var cost = ChosenCost;
        Entry.Instance.adCoinReward.Show(cost, paid =>
        {
            if (!paid)
                return;
            Entry.Data.AddCrystals(CrystalsFor(cost));
            onCrystalsAdded.Invoke();
            ApplySavedAdCoinsCost();
            MyAnalytics.LogConvertedAdCoins(cost);
        });
    }

    protected override void OnCreate() => adCoinSlider.onValueChanged.Add(_ => ApplyFromSliderValue());

    private static int CrystalsFor(int adCoinCost) => adCoinCost * GameBalance.AdCoinToCrystalConvertPopup;
}
