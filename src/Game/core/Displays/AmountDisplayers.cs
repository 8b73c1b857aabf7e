namespace Orlimo.Game;

/// <summary>Shows a whole amount with group separators.</summary>
public abstract class WholeAmountDisplayer : FormattedDisplayer<int>
{
    protected override string GetString(int value) => BigNumberStringUnited.ToStringWithComma(value);
}

/// <summary>Shows an amount of any size, with a suffix once it is large.</summary>
public abstract class LargeAmountDisplayer : FormattedDisplayer<double>
{
    protected override string GetString(double value) => BigNumberStringUnited.ToLargeNumberString(value);
}
