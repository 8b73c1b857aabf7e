/*
 * Adds up frame time until it reaches a randomly drawn interval, then dispatches onTrigger. The
 * next interval is drawn at once or, with nextIntervalManually, only when StartNewCounter is
 * called or the component is enabled again.
 */
namespace Kestra;

/// <summary>Fires again and again, at random intervals.</summary>
public sealed class RandomTimeTriggerer : Component
{
    public float minTimeInterval, maxTimeInterval;

    /// <summary>Added to the first interval after each enable.</summary>
    public float startTimeOffset;
    public bool unscaledTime, nextIntervalManually;
    public OrderedEventDispatcher onTrigger = new();

    private float timeTracker, currentInterval;
    private bool counting = true;

    public void StartNewCounter(float timeOffset) =>
        (timeTracker, counting, currentInterval) = (0, true, Chance.Range(minTimeInterval, maxTimeInterval) + timeOffset);

    protected override void OnEnable() => StartNewCounter(startTimeOffset);

    protected override void OnFrame()
    {
        if (!counting)
            return;
        timeTracker += unscaledTime ? Time.RealDelta : Time.Delta;
        if (timeTracker < currentInterval)
            return;
        // Cleared before the dispatch, so that in manual mode a listener can call StartNewCounter
        // without its new count being switched off afterwards.
        counting = false;
        onTrigger.Dispatch();
        if (!nextIntervalManually)
            StartNewCounter(0);
    }
}
