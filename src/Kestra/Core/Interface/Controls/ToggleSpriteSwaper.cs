namespace Kestra;

/// <summary>Shows one of two pictures by the state of the toggle on its object.</summary>
public sealed class ToggleSpriteSwaper : Component
{
    /// <summary>Left unset, the toggle's own graphic if that is an image.</summary>
    public Image? targetGraphic;
    public Sprite? onSprite, offSprite;

    private Toggle toggle = null!;

    protected override void OnCreate()
    {
        toggle = Get<Toggle>();
        targetGraphic ??= toggle.targetGraphic as Image;
    }

    protected override void OnFrame() => targetGraphic?.sprite = toggle.IsOn ? onSprite : offSprite;
}
