namespace Orlimo.Game;

/// <summary>Shows the stickman's health.</summary>
public sealed class StickmanHealthNumberDisplayer : ValueDisplayer<double>
{
    protected override double GetCurrentValue() => Entry.Instance.stickmanMan.CurrentHealth;

    protected override string GetString(double value) => BigNumberStringUnited.ToLargeNumberString(value);
}

/// <summary>Shows the best damage rate of this run.</summary>
public sealed class DamageRateDisplayer : ValueDisplayer<double>
{
    protected override double GetCurrentValue() => Entry.Data.CurrentDamageRate;

    protected override string GetString(double value) => BigNumberStringUnited.ToLargeNumberString(value);
}

/// <summary>Shows the count of kills.</summary>
public sealed class StickmanKillsDisplayer : FormattedDisplayer<int>
{
    protected override int GetCurrentValue() => Entry.Data.stickmanKilledCount;
}
