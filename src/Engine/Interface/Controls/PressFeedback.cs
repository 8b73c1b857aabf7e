namespace Orlimo.Engine;

/// <summary>Dips a control while it is pressed, and dims its label while it is disabled.</summary>
public sealed class PressFeedback : Component
{
    private const float PressedScale = 0.93f, ScalePerSecond = 1.6f, DisabledAlpha = 0.6f;

    public Selectable control = null!;

    /// <summary>A child of the control, so that the area that takes the press does not shrink from under it.</summary>
    public Transform body = null!;
    public CanvasGroup? label;

    protected internal override int ExecutionOrder => 1;

    protected override void OnDisable() => body.LocalScale = Vector2.One;

    protected override void OnLateFrame()
    {
        var target = control.State == SelectionState.Pressed ? PressedScale : 1;
        body.LocalScale = new(Numbers.MoveTowards(body.LocalScale.X, target, ScalePerSecond * Time.RealDelta));
        label?.alpha = control.State == SelectionState.Disabled ? DisabledAlpha : 1;
    }
}
