/*
 * Stretch writes the target at once when duration is 0, and otherwise starts a routine that
 * interpolates once a frame from the distances found at its start. StopStretching ends that
 * routine through a shared flag and leaves the quad as it then is.
 */
namespace Kestra;

/// <summary>Eases a <see cref="QuadStretcher"/> toward new edge distances.</summary>
public sealed class QuadStretchTo : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public QuadStretcher? quadStretcher;
    public Vector4 targetStretch;
    public float duration;

    private bool stopFlag, stretching;

    public void Stretch()
    {
        var stretcher = quadStretcher ?? Get<QuadStretcher>();
        if (duration == 0)
            stretcher.Stretch = targetStretch;
        else
            StartRoutine(StretchAsync(stretcher));
    }

    /// <summary>
    /// The request is kept only while a routine runs; a flag left set while idle would end the next
    /// stretch before its first step.
    /// </summary>
    public void StopStretching() => stopFlag |= stretching;

    private IEnumerable<Wait> StretchAsync(QuadStretcher stretcher)
    {
        stretching = true;
        try
        {
            var start = stretcher.Stretch;
            for (var elapsed = 0f; elapsed <= duration && !stopFlag;)
            {
                stretcher.Stretch = Vector4.Lerp(start, targetStretch, elapsed / duration);
                elapsed += Time.Delta;
                yield return Wait.EndOfFrame;
            }
        }
        finally
        {
            stretching = stopFlag = false;
        }
    }
}
