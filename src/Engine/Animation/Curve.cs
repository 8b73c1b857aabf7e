namespace Orlimo.Engine;

/// <summary>
/// A number that follows keys given in rising time. It holds its first and last value outside them; with none it reads 0.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    private bool isSmooth;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new((timeStart, valueStart), (timeEnd, valueEnd));

    /// <summary>Straight lines through values spaced evenly from time 0 to 1.</summary>
    public static Curve Through(params float[] values) => new(Keys.Spaced(values));

    /// <summary>The same keys, easing out of each and into the next.</summary>
    public Curve Smooth() => new(keys) { isSmooth = true };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var (from, to, t) = Keys.Around(keys, time);
        return Numbers.Lerp(from, to, isSmooth ? t * t * (3 - 2 * t) : t);
    }
}
