namespace Orlimo.Game;

/// <summary>A body that is pushed toward the centre now and then. The scene decides what its contacts do.</summary>
public sealed class BounceBall : Ball
{
    public RandomFloat addForceIntervalRange, forceMagnitudeRange;

    /// <summary>By default, the one on this object.</summary>
    public Rigidbody2D? rigidbody2D;

    protected override void OnEnable() => StartRoutine(AddForceLoop(rigidbody2D ??= Get<Rigidbody2D>()));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> AddForceLoop(Rigidbody2D body)
    {
        while (true)
        {
            AddRandomForce(body);
            yield return Wait.Seconds(addForceIntervalRange);
        }
    }

    private void AddRandomForce(Rigidbody2D body) =>
        body.AddForce(PlayField.GetInwardVector(Transform.Position) * (float)forceMagnitudeRange);
}
