namespace Orlimo.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = Numbers.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Numbers.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Numbers.Lerp(from.R, to.R, t), Numbers.Lerp(from.G, to.G, t),
            Numbers.Lerp(from.B, to.B, t), Numbers.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color color, float k) => new(color.R * k, color.G * k, color.B * k, color.A * k);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBBAA", as a colour tag takes it after the "#".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SkiaSharp.SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    private static byte Byte(float channel) => (byte)(Numbers.Clamp01(channel) * 255 + 0.5f);
}
