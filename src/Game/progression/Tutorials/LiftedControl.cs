namespace Orlimo.Game;

/// <summary>A control that has been moved onto a tutorial's overlay, where it stays pressable, and the place it came from.</summary>
public sealed class LiftedControl
{
    private readonly Transform parent;
    private readonly int siblingIndex;
    private readonly Vector2 parentPosition, anchoredPosition, sizeDelta, scale;

    public LiftedControl(RectTransform control, Transform overlay)
    {
        (Control, parent, siblingIndex) = (control, control.Parent!, control.SiblingIndex);
        (anchoredPosition, sizeDelta, scale) = (control.AnchoredPosition, control.SizeDelta, control.LocalScale);
        parentPosition = parent.Position;
        control.SetParent(overlay);
    }

    public RectTransform Control { get; }

    /// <summary>False once its place has been hidden or scrolled from under it.</summary>
    public bool IsOverItsPlace => parent.Owner.ActiveInHierarchy && Vector2.Distance(parent.Position, parentPosition) < 0.01f;

    public void PutBack()
    {
        Control.SetParent(parent, keepWorldPlacement: false);
        (Control.AnchoredPosition, Control.SizeDelta, Control.LocalScale) = (anchoredPosition, sizeDelta, scale);
        Control.SiblingIndex = siblingIndex;
    }
}
