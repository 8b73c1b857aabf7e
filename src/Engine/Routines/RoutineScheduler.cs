/*
 * Started routines wait in one list, and each resume point advances those due.
 */
namespace Orlimo.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Waiting = [];

    public static void Add(Routine routine) => Waiting.Add(routine);

    public static void Resume(ResumePoint point)
    {
        Waiting.RemoveAll(static routine => !routine.IsRunning);
        // With the count fixed here, a routine started during this pass waits for a later one.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDueAt(point))
                Waiting[i].Advance();
        }
    }
}
