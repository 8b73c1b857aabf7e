namespace Orlimo.Engine;

/// <summary>A picture in the world, multiplied by its colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;

    /// <summary>In world units. Left unset, the picture has the size it was drawn at.</summary>
    public Vector2? size;

    /// <summary>The point of the picture that lies on the object: (0, 0) is its bottom left.</summary>
    public Vector2 pivot = new(0.5f);
    public bool flipX, flipY;

    /// <summary>Scrolls the picture within its rectangle, wrapping round, in widths and heights.</summary>
    public Vector2 textureOffset;

    public Vector2 Size => size ?? sprite?.Size / Screen.UnitsPerWorldUnit ?? default;

    public override Rect Bounds => LocalRect.Transformed(Placement);

    private Rect LocalRect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    private Matrix3x2 Placement => Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * Transform.LocalToWorld;

    internal override void Draw(Painter painter)
    {
        if (sprite is null)
            return;
        painter.EnterUpright(Placement);
        var target = Painter.Upright(LocalRect);
        if (textureOffset == default)
        {
            painter.DrawSprite(sprite, target, color);
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.ClipRect(target);
        var shift = new Vector2(Numbers.Repeat(textureOffset.X, 1), Numbers.Repeat(textureOffset.Y, 1));
        for (var tile = 0; tile < 4; tile++)
        {
            var shifted = target;
            shifted.Offset((tile % 2 - shift.X) * target.Width, (shift.Y - tile / 2) * target.Height);
            painter.DrawSprite(sprite, shifted, color);
        }
        painter.Canvas.Restore();
    }
}
