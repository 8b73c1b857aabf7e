/*
 * Move builds its target from the present position, replacing just the axes in use, then jumps
 * there or starts a routine that interpolates. Both ways end by dispatching onFinishMoving.
 */
namespace Kestra;

/// <summary>Slides a rectangle to an anchored position, in real time. An axis that is not used keeps its value.</summary>
public sealed class UIMoveTo : OutsiteTargetRectTransform
{
    public OrderedEventDispatcher onFinishMoving = new();
    public Vector3 desireTargetPosition;
    public float duration = 0.5f;
    public bool useX, useY, useZ;

    /// <summary>
    /// An anchored position has two axes, so Z is 0 here and is dropped again by XY() on writing.
    /// </summary>
    private Vector3 CurrentPosition => new(TargetRectTransform.AnchoredPosition, 0);

    public void Move()
    {
        if (duration > 0)
        {
            StartRoutine(MoveAsync());
            return;
        }
        TargetRectTransform.AnchoredPosition = GetFinalTargetPosition(CurrentPosition).XY();
        onFinishMoving.Dispatch();
    }

    public Vector3 GetFinalTargetPosition(Vector3 startPosition) =>
        startPosition.WithAxesOf(desireTargetPosition, useX, useY, useZ);

    public void UseCurrentPositionAsDesired() => desireTargetPosition = CurrentPosition;

    private IEnumerable<Wait> MoveAsync()
    {
        // Start and target are fixed here; a later change of the desired position does not bend a
        // running slide.
        var (start, target, currentTime) = (CurrentPosition, GetFinalTargetPosition(CurrentPosition), 0f);
        while (true)
        {
            // MoveTowards stops at the duration, so the equality test below is met: 0.48 plus 0.03
            // gives 0.5, not 0.51.
            currentTime = Numbers.MoveTowards(currentTime, duration, Time.RealDelta);
            TargetRectTransform.AnchoredPosition = Numbers.Lerp(start, target, currentTime / duration).XY();
            if (currentTime == duration)
                break;
            yield return Wait.EndOfFrame;
        }
        onFinishMoving.Dispatch();
    }
}
