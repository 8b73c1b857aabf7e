namespace Orlimo.Game;

/// <summary>Pushes a body toward the centre of the field.</summary>
public sealed class PlayfieldInwardForce : Component
{
    public Rigidbody2D? rigidbody2D;
    public float forceMagnitude = 200, delay = 0.1f;

    public void ApplyDelay() => CallAfter(delay, Apply);

    public void Apply() => rigidbody2D?.AddForce(Entry.Instance.playField.GetInwardVector(Transform.Position) * forceMagnitude);
}
