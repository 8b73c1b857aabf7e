namespace Orlimo.Game;

/// <summary>One showing of a full-screen ad. It closes once, on the main thread, however its close is reported.</summary>
internal sealed class FullAdsRequest
{
    private readonly float showTime = Time.Real;
    private int isClosed;

    public float SecondsSinceShow => Time.Real - showTime;

    public void PostClose(Action closeStep)
    {
        if (Interlocked.Exchange(ref isClosed, 1) == 0)
            MainThreadQueue.Instance.DispatchToMainThread(closeStep);
    }
}
