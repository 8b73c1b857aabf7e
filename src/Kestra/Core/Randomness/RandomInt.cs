namespace Varn;

/// <summary>A range that gives a fresh draw every time it is read as an int. The upper bound is excluded.</summary>
public struct RandomInt(int min, int max)
{
    public int minValue = min, maxValue = max, pinnedValue = min;

    public int MinValue { readonly get => minValue; set => minValue = value; }
    public int MaxValue { readonly get => maxValue; set => maxValue = value; }
    public int PinnedValue { readonly get => pinnedValue; set => pinnedValue = value; }

    public static implicit operator int(RandomInt range) => Chance.Range(range.minValue, range.maxValue);

    public void PinAValue() => pinnedValue = this;
}
