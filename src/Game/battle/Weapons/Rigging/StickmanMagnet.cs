namespace Orlimo.Game;

/// <summary>
/// Drags the stickman toward its object for as long as it is on. Left to himself, he keeps away from the walls.
/// </summary>
public sealed class StickmanMagnet : Component
{
    public float force;

    protected override void OnFixedStep()
    {
        var torso = Entry.Instance.stickmanMan.CurrentStickman.bodyRigidbody2D;
        torso.AddForce((Transform.Position - torso.Position).Normalized() * force);
    }
}
