namespace Orlimo.Engine;

/// <summary>
/// A colour that follows keys given in rising time. It holds its first and last colour outside them; with none it is white.
/// </summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : Asset
{
    /// <summary>White that fades away over the last part of the time from 0 to 1.</summary>
    public static Gradient FadeOut { get; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Colours spaced evenly from time 0 to 1.</summary>
    public static Gradient Through(params Color[] colors) => new(Keys.Spaced(colors));

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;
        var (from, to, t) = Keys.Around(keys, time);
        return Color.Lerp(from, to, t);
    }
}
