namespace Orlimo.Engine;

/// <summary>The keyed lookup behind curves and gradients.</summary>
internal static class Keys
{
    public static (float Time, T Value)[] Spaced<T>(T[] values) =>
        [.. values.Select((value, index) => ((float)index / Math.Max(1, values.Length - 1), value))];

    /// <summary>
    /// The values on either side of a time, and how far it lies between them. Two keys at one time make a jump.
    /// </summary>
    public static (T From, T To, float Fraction) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return (from.Value, to.Value, Numbers.InverseLerp(from.Time, to.Time, time));
    }
}
