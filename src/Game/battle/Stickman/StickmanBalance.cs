namespace Orlimo.Game;

/// <summary>Gently rights a living stickman and draws him back to the open middle, where he can be seen and hit.</summary>
public sealed class StickmanBalance : Component
{
    public Stickman stickman = null!;

    /// <summary>Force for each unit of distance from the centre, and torque when he lies on his side.</summary>
    public float pull, rightingTorque;

    protected override void OnFixedStep()
    {
        if (stickman.DiedFlag)
            return;
        var torso = stickman.bodyRigidbody2D;
        torso.AddForce((Entry.Instance.playField.Transform.Position - torso.Position) * pull);
        torso.AddTorque(Numbers.DeltaAngle(torso.Transform.Rotation, 0) / 90 * rightingTorque);
    }
}
