namespace Varn;

/// <summary>A range that gives a fresh draw every time it is read as a float.</summary>
public struct RandomFloat(float min, float max)
{
    public float minValue = min, maxValue = max, pinnedValue = min;

    public float MinValue { readonly get => minValue; set => minValue = value; }
    public float MaxValue { readonly get => maxValue; set => maxValue = value; }
    public float PinnedValue { readonly get => pinnedValue; set => pinnedValue = value; }

    public static implicit operator float(RandomFloat range) => Chance.Range(range.minValue, range.maxValue);

    public void PinAValue() => pinnedValue = this;
}
