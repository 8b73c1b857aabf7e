namespace Varn;

/// <param name="progress">Rises to exactly 1.</param>
public delegate void DoForAction(float progress);

/// <summary>Makes the routines for the common waits. The caller starts them on a component of its own.</summary>
public sealed class RoutineHelper : Component
{
    public Routine Execute(IEnumerable<Wait> enumerator) => StartRoutine(enumerator);

    public static IEnumerable<Wait> DoInEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    public static IEnumerable<Wait> DoInNextFrame(Action? action)
    {
        yield return Wait.NextFrame;
        action?.Invoke();
    }

    public static IEnumerable<Wait> DoIn(Action? action, float time, bool unscaledTime = false)
    {
        yield return unscaledTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        action?.Invoke();
    }

    /// <summary>Calls at once and then every frame. With no time to take, it never calls.</summary>
    public static IEnumerable<Wait> DoFor(DoForAction action, float time, bool unscaledTime = false)
    {
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed = Numbers.MoveTowards(elapsed, time, unscaledTime ? Time.RealDelta : Time.Delta);
            action(elapsed / time);
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerable<Wait> WaitForFrames(int framesCount)
    {
        for (var frame = 0; frame < framesCount; frame++)
            yield return Wait.NextFrame;
    }
}
