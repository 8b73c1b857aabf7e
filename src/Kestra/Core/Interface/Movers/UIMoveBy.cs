/*
 * Move and MoveReverse both lead to MoveBy, which shifts the rectangle at once or starts a
 * routine. The routine works from the position at the call, not from the last frame's.
 */
namespace Kestra;

/// <summary>Slides a rectangle by a distance, in game time; with no duration, at once.</summary>
public sealed class UIMoveBy : OutsiteTargetRectTransform
{
    public Vector2 distance;
    public float duration;

    public void Move() => MoveBy(distance);

    public void MoveReverse() => MoveBy(-distance);

    private void MoveBy(Vector2 shift)
    {
        if (duration > 0)
            StartRoutine(MoveAsync(TargetRectTransform.AnchoredPosition, shift));
        else
            TargetRectTransform.AnchoredPosition += shift;
    }

    private IEnumerable<Wait> MoveAsync(Vector2 start, Vector2 shift)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            TargetRectTransform.AnchoredPosition = start + shift * (elapsed / duration);
            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
        }
        // The loop's last write came before elapsed reached the duration, so the end point is
        // written here.
        TargetRectTransform.AnchoredPosition = start + shift;
    }
}
