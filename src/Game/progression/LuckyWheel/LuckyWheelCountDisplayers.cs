namespace Orlimo.Game;

/// <summary>How often the wheel has been spun.</summary>
public sealed class LuckyWheelSpinsCountDisplayer : ValueDisplayer<int>
{
    protected override int GetCurrentValue() => Entry.Data.luckyWheelSpinsCount;
}

/// <summary>How many spins have won.</summary>
public sealed class LuckyWheelWinCountDisplayer : ValueDisplayer<int>
{
    protected override int GetCurrentValue() => Entry.Data.luckyWheelWinCount;
}

/// <summary>How many spins have lost.</summary>
public sealed class LuckyWheelLoseCountDisplayer : ValueDisplayer<int>
{
    protected override int GetCurrentValue() => Entry.Data.luckyWheelLoseCount;
}
