namespace Orlimo.Game;

/// <summary>Dresses something thrown in the skin that is on.</summary>
public sealed class SetTapSkinForSpriteRenderer : Component
{
    public SpriteRenderer spriteRenderer = null!;

    public void Set()
    {
        var skin = Entry.Instance.tapSkinsSetting.Current;
        (spriteRenderer.sprite, spriteRenderer.color) = (skin.icon, skin.iconColor);
    }
}
