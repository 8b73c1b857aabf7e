namespace Orlimo.Game;

/// <summary>Makes its object hop about its rest position a few times, in game time.</summary>
public sealed class CameraShake : Component
{
    public float speed = 10, iterations = 4, radius = 0.1f;

    private Vector2 originalPosition;
    private Routine? shaking;

    public void Shake()
    {
        // Stopping puts the object back, so the position read next is its true rest position.
        shaking?.Stop();
        originalPosition = Transform.Position;
        shaking = StartRoutine(ShakeAsync());
    }

    private IEnumerable<Wait> ShakeAsync()
    {
        try
        {
            for (var hop = 0; hop < iterations; hop++)
                yield return Wait.For(MoveAsync(originalPosition + Chance.InsideUnitCircle * radius));
            yield return Wait.For(MoveAsync(originalPosition));
        }
        finally
        {
            Transform.Position = originalPosition;
        }
    }

    private IEnumerable<Wait> MoveAsync(Vector2 target)
    {
        var start = Transform.Position;
        var duration = Vector2.Distance(start, target) / speed;
        for (var elapsed = 0f; elapsed <= duration;)
        {
            elapsed += Time.Delta;
            Transform.Position = duration > 0 ? Numbers.Lerp(start, target, elapsed / duration) : target;
            yield return Wait.NextFrame;
        }
    }
}
