/*
 * Hands its own transform to the sync's ChangeSources, on request or on enabling, with
 * transitionTime as the length of the blend.
 */
namespace Kestra;

/// <summary>Makes its own object the anchor, or the followed object, of a <see cref="DeltaPositionSync"/>.</summary>
public sealed class DeltaPositionSourceSetter : Component
{
    public DeltaPositionSync deltaPositionSync = null!;
    public SourceType sourceType = SourceType.sourceAnchor;
    public float transitionTime;
    public bool setAtEnable;

    public enum SourceType { sourceObject, sourceAnchor }

    public void Set()
    {
        // ChangeSources takes a whole pair, so the half that is not being replaced is passed back
        // as it stands.
        if (sourceType == SourceType.sourceAnchor)
            deltaPositionSync.ChangeSources(Transform, deltaPositionSync.SourceObject, transitionTime);
        else
            deltaPositionSync.ChangeSources(deltaPositionSync.SourceAnchor, Transform, transitionTime);
    }

    protected override void OnEnable()
    {
        if (setAtEnable)
            Set();
    }
}
