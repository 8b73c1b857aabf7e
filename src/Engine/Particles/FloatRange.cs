namespace Orlimo.Engine;

/// <summary>A particle setting: one number, or a pair between which each particle draws its own.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Min == Max ? Min : Chance.Range(Min, Max);
}
