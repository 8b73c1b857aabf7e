namespace Orlimo.Game;

/// <summary>Gently rights a living stickman and draws him back to the open middle, where he can be seen and hit.</summary>
public sealed class StickmanBalance : Component
{
    public Stickman stickman = null!;

    /// <summary>Force for each unit of distance from the centre, and torque when he lies on his side.</summary>
    public float pull, rightingTorque;

    /// <summary>
    /// Further force, by the square of the distance, for a moment after each tap. Steady tapping would otherwise pin him
    /// in a corner; it is not for all the time, since the weapons on the walls need him to come by.
    /// </summary>
    public float braceForce, braceSeconds = 0.5f;

    /// <summary>Force against each unit of speed while he is braced, so that he does not swing past the bricks.</summary>
    public float braceDamping;

    private float braceLeft;

    protected override void OnEnable() => BrickThrower.OnThrowThisFrame += Brace;

    protected override void OnFixedStep()
    {
        if (stickman.DiedFlag)
            return;
        var torso = stickman.bodyRigidbody2D;
        var inward = Entry.Instance.playField.Transform.Position - torso.Position;
        braceLeft = Numbers.MoveTowards(braceLeft, 0, Time.Delta);
        torso.AddForce(inward * pull);
        if (braceLeft > 0)
            torso.AddForce(inward * inward.Length() * braceForce - torso.Velocity * braceDamping);
        torso.AddTorque(Numbers.DeltaAngle(torso.Transform.Rotation, 0) / 90 * rightingTorque);
    }

    protected override void OnDisable() => BrickThrower.OnThrowThisFrame -= Brace;

    private void Brace() => braceLeft = braceSeconds;
}
