/*
 * Swaps a control with a blank object: the constructor puts the blank where the control was and
 * moves the control to the overlay, and PutBack makes the opposite swap and destroys the blank. An
 * instance therefore serves a single lift.
 */
namespace Orlimo.Game;

/// <summary>A control moved onto a tutorial's overlay, where it stays pressable, while a blank keeps its place.</summary>
public sealed class LiftedControl
{
    private readonly RectTransform place = SceneObject.Interface("place").RectTransform;

    public LiftedControl(RectTransform control, Transform overlay)
    {
        Control = control;
        if (control.Owner.Find<LayoutElement>() is { } element)
        {
            place.Owner.Add(new LayoutElement
            {
                width = element.width,
                height = element.height,
                grow = element.grow,
                sharesRow = element.sharesRow,
                ignoreLayout = element.ignoreLayout,
            });
        }
        // Has to come before the control changes parent, because it copies the parent, sibling
        // index and anchors that the control has now.
        PutInPlaceOf(place, control);
        control.SetParent(overlay);
    }

    public RectTransform Control { get; }

    /// <summary>False once its place has been hidden or scrolled from under it.</summary>
    public bool IsOverItsPlace => place.Owner.ActiveInHierarchy && Vector2.Distance(place.Position, Control.Position) < 0.01f;

    public void PutBack()
    {
        PutInPlaceOf(Control, place);
        place.Owner.SetActiveExtend(false);
        place.Owner.Destroy();
    }

    private static void PutInPlaceOf(RectTransform moved, RectTransform other)
    {
        moved.SetParent(other.Parent, keepWorldPlacement: false);
        // An index counts among the children of one parent, so the new parent is set first.
        moved.SiblingIndex = other.SiblingIndex;
        (moved.AnchorMin, moved.AnchorMax, moved.Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (moved.AnchoredPosition, moved.SizeDelta) = (other.AnchoredPosition, other.SizeDelta);
    }
}
