namespace Orlimo.Game;

/// <summary>Shows the prestige coins owned.</summary>
public sealed class PresCoinDisplayer : LargeAmountDisplayer
{
    protected override double GetCurrentValue() => Entry.Data.PresCoins;
}

/// <summary>Shows the prestige coins that a reset would pay.</summary>
public sealed class RawPresCoinDisplayer : LargeAmountDisplayer
{
    protected override double GetCurrentValue() => Entry.Data.RawPresCoins;
}

/// <summary>Shows the extra profit that a reset would add.</summary>
public sealed class ResetBenefitDisplayer : LargeAmountDisplayer
{
    protected override double GetCurrentValue() => Entry.Data.RawPresCoins;

    protected override string GetString(double value) =>
        base.GetString(Entry.Instance.gameBalance.extraProfitPerPresCoin * value * 100) + "%";
}
