namespace Kestra;

/// <summary>Wanders from one random point of a circle, in its parent's space, to the next.</summary>
public sealed class MoveRandomInCircle : Component
{
    public Vector2 center;
    public float radius = 1, speed = 2;
    public bool unscaledTime;

    protected override void OnEnable() => StartRoutine(WanderLoop());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> WanderLoop()
    {
        speed = MathF.Abs(speed);
        while (true)
        {
            var target = center + Chance.InsideUnitCircle * radius;
            var remaining = Vector2.Distance(Transform.LocalPosition, target) / speed;
            // Even a leg of no length takes a frame, or a circle of no radius would hang the game.
            do
            {
                yield return Wait.NextFrame;
                var step = unscaledTime ? Time.RealDelta : Time.Delta;
                remaining -= step;
                Transform.LocalPosition = Numbers.MoveTowards(Transform.LocalPosition, target, step * speed);
            }
            while (remaining > 0);
        }
    }
}
