/*
 * Late in each frame, the offset from sourceAnchor to sourceObject is added to targetAnchor's
 * position and given to targetObject. ChangeSources keeps the former pair and starts a routine
 * that raises transitionProgress to 1. Until then the offset is a mix of both pairs.
 */
namespace Kestra;

/// <summary>Makes one object repeat, around its anchor, the offset that another has from its own.</summary>
public sealed class DeltaPositionSync : Component
{
    public Transform sourceAnchor = null!, sourceObject = null!, targetAnchor = null!, targetObject = null!;
    public bool ignoreZ = true;

    private Transform oldSourceAnchor = null!, oldSourceObject = null!;
    /// <summary>
    /// Below 1 only during a blend, which ChangeSources starts after filling the old pair; the old
    /// pair is not read otherwise.
    /// </summary>
    private float transitionProgress = 1;

    public Transform SourceAnchor => sourceAnchor;
    public Transform SourceObject => sourceObject;

    /// <summary>Blends from the present pair to a new one.</summary>
    public void ChangeSources(Transform newSourceAnchor, Transform newSourceObject, float transitionTime)
    {
        (oldSourceAnchor, oldSourceObject) = (sourceAnchor, sourceObject);
        (sourceAnchor, sourceObject) = (newSourceAnchor, newSourceObject);
        if (transitionTime > 0)
            StartRoutine(TransitionAsync(transitionTime));
        else
            transitionProgress = 1;
    }

    protected override void OnLateFrame()
    {
        // An anchor at (1, 0) and an object at (3, 1) give (2, 1), so a target anchor at (10, 5)
        // puts the target at (12, 6).
        var offset = sourceObject.Position3 - sourceAnchor.Position3;
        // The old offset is measured afresh each frame, so the old pair must exist until the blend
        // ends.
        if (transitionProgress < 1)
            offset = Numbers.Lerp(oldSourceObject.Position3 - oldSourceAnchor.Position3, offset, transitionProgress);
        var position = targetAnchor.Position3 + offset;
        targetObject.Position3 = ignoreZ ? position with { Z = targetObject.Position3.Z } : position;
    }

    private IEnumerable<Wait> TransitionAsync(float duration)
    {
        try
        {
            for (var elapsed = 0f; elapsed < duration;)
            {
                elapsed = Numbers.MoveTowards(elapsed, duration, Time.Delta);
                transitionProgress = elapsed / duration;
                yield return Wait.EndOfFrame;
            }
        }
        finally
        {
            // Ends the blend on the new pair even if the routine is disposed early.
            transitionProgress = 1;
        }
    }
}
