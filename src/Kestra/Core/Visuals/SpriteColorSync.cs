namespace Kestra;

/// <summary>Keeps one sprite the colour of another.</summary>
public sealed class SpriteColorSync : Component
{
    public SpriteRenderer sourceSprite = null!;

    /// <summary>Left unset, the one on this object.</summary>
    public SpriteRenderer? targetSprite;

    protected override void OnFrame() => (targetSprite ??= Get<SpriteRenderer>()).color = sourceSprite.color;
}
