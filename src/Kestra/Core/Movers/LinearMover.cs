namespace Kestra;

/// <summary>Moves its target at a constant velocity.</summary>
public sealed class LinearMover : OutsiteTargetTransform
{
    public Vector3 velocity;

    public Vector3 Velocity { get => velocity; set => velocity = value; }

    protected override void OnFrame() => TargetPosition += velocity * Time.Delta;
}
