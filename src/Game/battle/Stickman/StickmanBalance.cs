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

    private float braceLeft;

    protected override void OnEnable() => BrickThrower.OnThrowThisFrame += Brace;

    protected override void OnFixedStep()
    {
        if (stickman.DiedFlag)
            return;
        var torso = stickman.bodyRigidbody2D;
        var inward = Entry.Instance.playField.Transform.Position - torso.Position;
        braceLeft = Numbers.MoveTowards(braceLeft, 0, Time.Delta);
        torso.AddForce(inward * (pull + (braceLeft > 0 ? braceForce * inward.Length() : 0)));
        torso.AddTorque(Numbers.DeltaAngle(torso.Transform.Rotation, 0) / 90 * rightingTorque);
    }

    protected override void OnDisable() => BrickThrower.OnThrowThisFrame -= Brace;

    private void Brace() => braceLeft = braceSeconds;
}
