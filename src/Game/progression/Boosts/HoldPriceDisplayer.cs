namespace Orlimo.Game;

/// <summary>The price in crystals of the hold item's next level.</summary>
public sealed class HoldPriceDisplayer : ValueDisplayer<int>
{
    public string soldOutText = "";

    protected override int GetCurrentValue() => Entry.Data.HoldLevel;

    protected override string GetString(int value) => value >= GameBalance.HoldLevelMax
        ? soldOutText
        : BigNumberStringUnited.ToStringWithComma(
            Entry.Instance.gameBalance.holdPrices[value + 1] * GameBalance.AdCoinToCrystalConsume);
}
