namespace Orlimo.Game;

/// <summary>Lets the device's tilt push a living stickman about.</summary>
public sealed class StickmanShake : Component
{
    public Stickman stickman = null!;
    public Rigidbody2D rigidbody = null!;
    public float shakeFactor;

    protected override void OnFrame()
    {
        if (!stickman.DiedFlag)
            rigidbody.AddForce(Input.Acceleration * shakeFactor);
    }
}
