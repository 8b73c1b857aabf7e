namespace Orlimo.Engine;

/// <summary>Turns its object in real time, so that a spinner keeps going behind a pause.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = -360;

    protected override void OnAnimate() => Transform.LocalRotation = (Transform.LocalRotation + degreesPerSecond * Time.RealDelta) % 360;
}
