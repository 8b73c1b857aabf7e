namespace Orlimo.Game;

/// <summary>Tells whether a reset is advised: once it would add a quarter to the prestige coins owned.</summary>
public class ShouldResetNotification : ValueDisplayer<double>
{
    public EventList onShouldReset = new(), onShouldNotReset = new();

    public static bool ShouldReset() => ShouldReset(Entry.Data.RawPresCoins, Entry.Data.PresCoins);

    public static bool ShouldReset(double rawPresCoins, double presCoins) =>
        GainPercentage(rawPresCoins, presCoins) >= GameBalance.MinRawPresCoinsPercentageToReset;

    protected static int GainPercentage(double rawPresCoins, double presCoins) =>
        presCoins != 0 ? (int)(rawPresCoins / presCoins * 100) : rawPresCoins == 0 ? 0 : 100;

    protected override double GetCurrentValue() => Entry.Data.RawPresCoins;

    protected override void Display(double currentValue) => (ShouldReset() ? onShouldReset : onShouldNotReset).Invoke();
}
