using SkiaSharp;

namespace Orlimo.Engine;

/// <summary>What a renderer draws with: the canvas, the view, and the opacity inherited from above.</summary>
internal sealed class Painter
{
    private const int MaxCachedTints = 512;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint spritePaint = new() { IsAntialias = true }, shapePaint = new() { IsAntialias = true };

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>From world space to the surface's pixels.</summary>
    public Matrix3x2 View { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Pixels to a unit of the space last entered.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Draws from here on in a space given by its matrix to the world; its y axis points up.</summary>
    public void Enter(in Matrix3x2 toWorld)
    {
        var m = toWorld * View;
        PixelScale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>As <see cref="Enter"/>, with the y axis pointing down, as pictures and text need it.</summary>
    public void EnterUpright(in Matrix3x2 toWorld) => Enter(new Matrix3x2(1, 0, 0, -1, 0, 0) * toWorld);

    /// <summary>A rectangle of a y-up space, as it lies in the same space entered upright.</summary>
    public static SKRect Upright(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>The shared paint, set to fill with a colour. It is valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        return shapePaint;
    }

    /// <summary>The shared paint, set to draw a round-ended line. It is valid until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>Draws a picture, multiplied by a tint, into a rectangle of a space entered upright.</summary>
    public void DrawSprite(Sprite sprite, SKRect target, Color tint)
    {
        var scale = PixelScale * MathF.Max(MathF.Abs(target.Width) / sprite.Size.X, MathF.Abs(target.Height) / sprite.Size.Y);
        if (!(scale > 0) || !float.IsFinite(scale) || tint.A * Opacity <= 0)
            return;
        spritePaint.Color = Color.White.WithAlpha(tint.A * Opacity).ToSkia();
        spritePaint.ColorFilter = FilterFor(tint.WithAlpha(1).ToSkia());
        Canvas.DrawImage(sprite.RasterFor(scale), target, Smooth, spritePaint);
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        // Neighbouring shades share a filter, or a fade between two colours would make a new one every frame.
        tint = new SKColor((uint)tint & 0xFFFCFCFC | ((uint)tint >> 6 & 0x00030303));
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count == MaxCachedTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }
}
