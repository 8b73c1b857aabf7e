namespace Orlimo.Engine;

/// <summary>A round-ended line through points.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> points = [default, default];
    public float width = 0.05f;

    /// <summary>Whether the points and widths are in the world's space rather than the object's.</summary>
    public bool worldSpace = true;

    /// <summary>Further strokes laid over the first, in order: a bright core in a glow, or a fill in an outline.</summary>
    public List<(float Width, Color Color)> overlays = [];

    public override Rect Bounds
    {
        get
        {
            var (min, max) = points.Count > 0 ? (points[0], points[0]) : default;
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return new Rect(min, max).Inflated(width / 2).Transformed(Space);
        }
    }

    private Matrix3x2 Space => worldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;

    internal override void Draw(Painter painter)
    {
        painter.Enter(Space);
        Stroke(painter, width, color);
        foreach (var overlay in overlays)
            Stroke(painter, overlay.Width, overlay.Color);
    }

    private void Stroke(Painter painter, float strokeWidth, Color strokeColor)
    {
        var paint = painter.Stroke(strokeColor, strokeWidth);
        for (var i = 1; i < points.Count; i++)
            painter.Canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
    }
}
