namespace Orlimo.Engine;

/// <summary>A control: it takes the selection when pressed and shows its state. On its own, it just swallows presses.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Graphic? targetGraphic;
    public StateTransition transition = StateTransition.ColorTint;
    public ColorBlock colors = ColorBlock.Shades(Color.White, new(0.6f, 0.6f, 0.6f));

    private bool isPressed, isHovered;

    [field: Copied]
    public bool Interactable { get; set; } = true;

    /// <summary>Also heeds the canvas groups above.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Owner; Interactable && node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true, interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public SelectionState State { get; private set; }

    /// <summary>As a point of the picture.</summary>
    public Vector2 Centre => Screen.FromInterface(RectTransform.WorldRect.Center);

    /// <summary>Whether a press at its centre would fall on it: it is on the screen, and nothing covers it.</summary>
    public bool IsWithinReach =>
        IsActiveAndEnabled && new Rect(default, Screen.Size).Contains(Centre) && EventSystem.TargetAt(Centre) == Owner;

    public virtual void OnPointerDown(Pointer pointer) => isPressed = true;

    public void OnPointerUp(Pointer pointer) => isPressed = false;

    public void OnPointerEnter(Pointer pointer) => isHovered = true;

    public void OnPointerExit(Pointer pointer) => isHovered = false;

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (transition == StateTransition.ColorTint)
            targetGraphic?.CrossFadeColor(colors.For(state) * colors.Multiplier, instant ? 0 : colors.FadeDuration);
    }

    protected override void OnEnable() => DoStateTransition(State = CurrentState(), instant: true);

    protected override void OnDisable() => isPressed = isHovered = false;

    protected override void OnLateFrame()
    {
        if (CurrentState() is var state && state != State)
            DoStateTransition(State = state, instant: state == SelectionState.Disabled);
    }

    private SelectionState CurrentState() =>
        !IsInteractable ? SelectionState.Disabled
        : isPressed ? SelectionState.Pressed
        : isHovered ? SelectionState.Highlighted
        : EventSystem.Selected == Owner ? SelectionState.Selected
        : SelectionState.Normal;
}
