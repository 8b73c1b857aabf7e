namespace Orlimo.Engine;

/// <summary>A running iterator. Stopping one runs its <c>finally</c> blocks, which is how it tidies up when cut short.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private Wait wait;
    private int waitFrame;
    private bool isAdvancing;

    internal Routine(Component runner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        (Runner, IsDelayedCall) = (runner, isDelayedCall);
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Runner { get; }
    internal bool IsDelayedCall { get; }

    public void Stop()
    {
        IsRunning = false;
        Runner.Forget(this);
        // An iterator cannot be disposed from inside itself; Advance does it on the way out.
        while (!isAdvancing && nesting.TryPop(out var steps))
            Log.Guard(steps.Dispose);
    }

    internal bool IsDueAt(ResumePoint point) =>
        IsRunning && wait.Point == point && Runner.IsAlive
        && (point != ResumePoint.Frame
            || (Time.FrameCount > waitFrame && Time.PreciseGame >= wait.GameDue
                && (wait.RealDue == 0 || Time.PreciseReal >= wait.RealDue)));

    internal void Advance()
    {
        isAdvancing = true;
        try
        {
            while (IsRunning && (wait.Subject is not Func<bool> condition || condition()) && MoveOn())
            {
            }
        }
        catch (Exception error)
        {
            IsRunning = false;
            Log.Error(error);
        }
        isAdvancing = false;
        waitFrame = Time.FrameCount;
        if (!IsRunning)
            Stop();
    }

    /// <summary>Runs to the next yield, and answers whether to go straight on from there.</summary>
    private bool MoveOn()
    {
        wait = default;
        if (!nesting.Peek().MoveNext())
        {
            nesting.Pop().Dispose();
            return IsRunning &= nesting.Count > 0;
        }
        wait = nesting.Peek().Current;
        if (wait.Subject is IEnumerable<Wait> nested)
            nesting.Push(nested.GetEnumerator());
        return wait.Subject is not null;
    }
}
