/*
 * Adds the speed times the frame's time to the angle, so -360 takes off 36 in a frame of 0.1 s.
 */
namespace Kestra;

/// <summary>Turns the gradient on its object.</summary>
public sealed class UIGradientRotator : Component
{
    public float angularSpeed = -360;
    public bool unscaledTime = true;

    private UIGradient uiGradient = null!;

    protected override void OnCreate() => uiGradient = Get<UIGradient>();

    protected override void OnFrame() => uiGradient.angle += angularSpeed * (unscaledTime ? Time.RealDelta : Time.Delta);
}
