namespace Orlimo.Game;

/// <summary>Forces full collections at fixed frame counts. Each is a stall, so keep it out of scenes that are played.</summary>
public sealed class ManualGarbageCollector : Component
{
    public int firstCollectFrame = 120, framesInterval = 30;

    private int nextFrame;

    protected override void OnCreate() => nextFrame = firstCollectFrame;

    protected override void OnLateFrame()
    {
        if (Time.FrameCount != nextFrame)
            return;
        GC.Collect();
        nextFrame += framesInterval;
    }
}
