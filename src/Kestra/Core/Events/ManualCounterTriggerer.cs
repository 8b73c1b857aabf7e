namespace Kestra;

/// <summary>Counts calls, and fires at a limit.</summary>
public sealed class ManualCounterTriggerer : Component
{
    public int maxCount = 3;
    public Clamping clamping = Clamping.Once;
    public OrderedEventDispatcher onMaxed = new();

    private int currentCount;

    /// <summary>After the limit: count from nothing again, fire no more, or fire on every call.</summary>
    public enum Clamping { Loop, Once, Infinite }

    public void IncreaseCount()
    {
        if (++currentCount < maxCount)
            return;
        switch (clamping)
        {
            case Clamping.Loop:
                onMaxed.Dispatch();
                currentCount = 0;
                break;
            case Clamping.Once when currentCount == maxCount:
                onMaxed.Dispatch();
                break;
            case Clamping.Once:
                currentCount = maxCount + 1;
                break;
            case Clamping.Infinite:
                onMaxed.Dispatch();
                currentCount = maxCount + 1;
                break;
            default:
                throw new NotImplementedException();
        }
    }

    public void ResetCount() => currentCount = 0;
}
