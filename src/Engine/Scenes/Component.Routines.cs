namespace Orlimo.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the first step now. The routine ends when the object is switched off or destroyed, not when this
    /// component is disabled; on an object that is already off, nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) =>
        Start(new Routine(this, steps, isDelayedCall: false), Owner.ActiveInHierarchy);

    /// <summary>Calls after some game time, even if the object has been switched off meanwhile.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return Start(new Routine(this, CallAsync(), isDelayedCall: true), canRun: true);

        IEnumerable<Wait> CallAsync()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => StopAll(delayedCalls: false);

    public void CancelDelayedCalls() => StopAll(delayedCalls: true);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private Routine Start(Routine routine, bool canRun)
    {
        if (!canRun || !IsAlive)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        RoutineScheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    private void StopAll(bool delayedCalls)
    {
        // Stopping takes a routine off the list, and its finally block may take off others.
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < routines!.Count && routines[i].IsDelayedCall == delayedCalls)
                routines[i].Stop();
        }
    }
}
