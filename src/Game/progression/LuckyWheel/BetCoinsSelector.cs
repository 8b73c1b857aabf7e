namespace Orlimo.Game;

/// <summary>The bet: the share of the player's coins that a slider is set to.</summary>
public sealed class BetCoinsSelector : ValueDisplayer<double>
{
    public Slider slider = null!;

    public float SliderNormalizedValue => slider.NormalizedValue;

    public double CurrentValue => Entry.Data.coins * SliderNormalizedValue;

    protected override double GetCurrentValue() => CurrentValue;

    protected override string GetString(double value) => BigNumberStringUnited.ToLargeNumberString(value);
}
