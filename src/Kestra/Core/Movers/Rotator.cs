namespace Kestra;

/// <summary>Spins its target.</summary>
public sealed class Rotator : OutsiteTargetTransform
{
    /// <summary>Degrees a second about each axis; z turns it in the plane.</summary>
    public Vector3 angularSpeed;
    public bool unscaledTime;

    public Vector3 AngularSpeed { get => angularSpeed; set => angularSpeed = value; }

    protected override void OnFrame() => Rotate(angularSpeed * (unscaledTime ? Time.RealDelta : Time.Delta));
}
