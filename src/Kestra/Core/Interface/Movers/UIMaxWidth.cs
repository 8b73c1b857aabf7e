namespace Kestra;

/// <summary>When enabled, makes its rectangle as wide as its parent, up to a limit.</summary>
public sealed class UIMaxWidth : Component
{
    public float maxWidth = 100;

    protected override void OnEnable() => RectTransform.Width = MathF.Min(maxWidth, Owner.Parent!.RectTransform.Width);
}
