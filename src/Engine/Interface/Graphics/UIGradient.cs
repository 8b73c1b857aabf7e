using SkiaSharp;

namespace Orlimo.Engine;

/// <summary>Fills the slab on its object with a blend of two colours, in place of the slab's own.</summary>
public sealed class UIGradient : Component
{
    public Color from = Color.White, to = Color.Black;

    /// <summary>Degrees anticlockwise; at 0 the blend runs from top to bottom.</summary>
    public float angle;

    private (Color, Color, float, SKRect) madeFor;
    private SKShader? shader;

    internal SKShader ShaderFor(SKRect area)
    {
        if (shader is not null && madeFor == (from, to, angle, area))
            return shader;
        madeFor = (from, to, angle, area);
        shader?.Dispose();
        var along = new Vector2(0, 1).Rotated(-angle);
        var reach = along * (MathF.Abs(along.X) * area.Width + MathF.Abs(along.Y) * area.Height) / 2;
        return shader = SKShader.CreateLinearGradient(
            new(area.MidX - reach.X, area.MidY - reach.Y), new(area.MidX + reach.X, area.MidY + reach.Y),
            [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
    }

    protected override void OnDestroy() => shader?.Dispose();
}
