/*
 * StartMove runs one routine at a time and ignores calls while it is under way. The routine
 * interpolates from a fixed start to wherever the destination is in that frame, then invokes
 * onComplete.
 */
namespace Kestra;

/// <summary>Takes its target to a world point, which may itself be moving, in a set time.</summary>
public sealed class MoveTo : OutsiteTargetTransform
{
    public float duration;
    public PositionProvider destination = null!;
    public bool zStay;
    public EventList onComplete = new();

    private bool moving;

    public void StartMove()
    {
        if (!moving)
            StartRoutine(MoveAsync());
    }

    private IEnumerable<Wait> MoveAsync()
    {
        moving = true;
        try
        {
            var start = TargetTransform.Position3;
            // With a duration of 0 the test still lets one pass through, which uses a ratio of 1
            // and lands at once.
            for (var elapsed = 0f; elapsed <= duration;)
            {
                elapsed += Time.Delta;
                var position = Numbers.Lerp(start, destination.Position3, duration > 0 ? elapsed / duration : 1);
                TargetTransform.Position3 = zStay ? position with { Z = start.Z } : position;
                yield return Wait.NextFrame;
            }
            onComplete.Invoke();
        }
        finally
        {
            // In a finally block, so that an exception on the way does not block later moves.
            moving = false;
        }
    }
}
