using SkiaSharp;

namespace Orlimo.Engine;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A picture or, without one, a rounded slab of colour.</summary>
public sealed class Image : Graphic
{
    private static readonly SKPathBuilder Wedge = new();

    public Sprite? sprite;
    public bool preserveAspect = true;

    /// <summary>The part shown: from the left, from the bottom, or clockwise from the top.</summary>
    public float fillAmount = 1;
    public FillMethod fillMethod;

    public float cornerRadius;

    /// <summary>Above zero, only a band this wide along the slab's edge is drawn.</summary>
    public float borderWidth;

    /// <summary>The height of a darker edge under the slab.</summary>
    public float lip;

    /// <summary>The strength of a highlight along the slab's top.</summary>
    public float gloss;

    internal override void Draw(Painter painter)
    {
        var area = Painter.Upright(RectTransform.Rect);
        if (!(fillAmount > 0) || area.Width <= 0 || area.Height <= 0)
            return;
        painter.EnterUpright(Transform.LocalToWorld);
        if (sprite is not null && preserveAspect)
        {
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
        }
        var isPartial = fillAmount < 1;
        if (isPartial)
        {
            painter.Canvas.Save();
            area = ClipToFill(painter.Canvas, area);
        }
        if (sprite is null)
            DrawSlab(painter, area, color * Tint);
        else
            painter.DrawSprite(sprite, area, color * Tint);
        if (isPartial)
            painter.Canvas.Restore();
    }

    /// <summary>Answers the rectangle to draw in: a slab is shortened rather than cut, so that its end stays round.</summary>
    private SKRect ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (fillMethod == FillMethod.Radial)
        {
            Wedge.MoveTo(area.MidX, area.MidY);
            Wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, fillAmount * 360, forceMoveTo: false);
            using var wedge = Wedge.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return area;
        }
        var part = fillMethod == FillMethod.Horizontal
            ? area with { Right = area.Left + area.Width * fillAmount }
            : area with { Top = area.Bottom - area.Height * fillAmount };
        // A sliver shorter than the slab's round end would stick out of it, so it starts as a dot.
        if (sprite is null && fillMethod == FillMethod.Horizontal)
            part.Inflate(0, -MathF.Max(0, MathF.Min(2 * cornerRadius, part.Height) - part.Width) / 2);
        if (sprite is null)
            return part;
        canvas.ClipRect(part);
        return area;
    }

    private void DrawSlab(Painter painter, SKRect area, Color face)
    {
        var radius = MathF.Min(cornerRadius, MathF.Min(area.Width, area.Height - lip) / 2);
        if (borderWidth > 0)
        {
            var inner = MathF.Max(0, radius - borderWidth / 2);
            var band = SKRect.Inflate(area, -borderWidth / 2, -borderWidth / 2);
            painter.Canvas.DrawRoundRect(band, inner, inner, painter.Stroke(face, borderWidth));
            return;
        }
        if (lip > 0)
        {
            var shade = (face * 0.66f).WithAlpha(face.A);
            painter.Canvas.DrawRoundRect(area with { Top = area.Top + lip }, radius, radius, painter.Fill(shade));
            area.Bottom -= lip;
        }
        var paint = painter.Fill(face);
        paint.Shader = Find<UIGradient>() is { Enabled: true } gradient ? gradient.ShaderFor(area) : null;
        // A plain rectangle is left hard-edged, or a seam would show where two of them meet.
        paint.IsAntialias = radius > 0 || Transform.LocalToWorld.M12 != 0;
        painter.Canvas.DrawRoundRect(area, radius, radius, paint);
        (paint.Shader, paint.IsAntialias) = (null, true);
        if (gloss > 0)
        {
            var shine = SKRect.Create(area.Left + 6, area.Top + 4, area.Width - 12, MathF.Min(area.Height * 0.3f, 16));
            // The same white stands out far more on a dark face.
            var strength = gloss * face.A * MathF.Pow(MathF.Max(face.R, MathF.Max(face.G, face.B)), 1.2f);
            var round = shine.Height / 2;
            painter.Canvas.DrawRoundRect(shine, round, round, painter.Fill(Color.White.WithAlpha(strength)));
        }
    }
}
