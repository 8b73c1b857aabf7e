namespace Kestra;

/// <summary>Scrolls a picture endlessly within its rectangle.</summary>
public sealed class TextureScroller : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public SpriteRenderer? targetRenderer;

    /// <summary>In widths and heights a second.</summary>
    public Vector2 speed;

    protected override void OnFrame()
    {
        targetRenderer ??= Get<SpriteRenderer>();
        var offset = targetRenderer.textureOffset + speed * Time.Delta;
        targetRenderer.textureOffset = new(Numbers.Repeat(offset.X, 1), Numbers.Repeat(offset.Y, 1));
    }
}
