namespace Orlimo.Game;

/// <summary>Stops the current stickman's torso and shoves it toward the centre.</summary>
public sealed class PushStickman : Component
{
    public RandomFloat magnitudeRange;

    public void Push()
    {
        var torso = Entry.Instance.stickmanMan.CurrentStickman.bodyRigidbody2D;
        (torso.Velocity, torso.AngularVelocity) = (default, 0);
        torso.AddForce(Entry.Instance.playField.GetInwardVector(torso.Position) * magnitudeRange);
    }
}
