/*
 * Compares the frame count with the next due frame, and moves that frame on after each unload.
 */
namespace Orlimo.Game;

/// <summary>Lets go of unused templates at fixed frame counts.</summary>
public sealed class ManualUnusedAssetsUnloader : Component
{
    public int firstUnloadFrame = 120, framesInterval = 30;

    private int nextFrame;

    protected override void OnCreate() => nextFrame = firstUnloadFrame;

    protected override void OnLateFrame()
    {
        if (Time.FrameCount != nextFrame)
            return;
        Prototypes.UnloadUnused();
        // With the defaults, the unloads fall on frames 120, 150, 180.
        nextFrame += framesInterval;
    }
}
