/*
 * Adds three curve values, each times its amplitude, to the position the target had when
 * StartAnimate ran. OnFrame applies the offset and then advances the clock, until StopAnimate ends
 * the run or loop restarts it.
 */
namespace Kestra;

/// <summary>Offsets its target along curves that are keyed in seconds. It is enabled exactly while it runs.</summary>
public sealed class PositionOffsetAnimator : OutsiteTargetTransform
{
    public Curve offsetXCurve = new(), offsetYCurve = new(), offsetZCurve = new();
    public float amplitudeX = 1, amplitudeY = 1, amplitudeZ = 1, duration = 1;
    public bool loop;

    private float currentTime;
    private Vector3 originalPosition;
    private bool animating;

    public void StartAnimate()
    {
        (currentTime, originalPosition) = (0, TargetPosition);
        Enabled = animating = true;
    }

    /// <summary>Leaves the target where it is.</summary>
    public void StopAnimate() => Enabled = animating = false;

    /// <summary>
    /// Enabling it by any way but StartAnimate turns it straight off again, because animating is
    /// still false.
    /// </summary>
    protected override void OnEnable() => Enabled = animating;

    protected override void OnFrame()
    {
        TargetPosition = originalPosition + new Vector3(
            amplitudeX * offsetXCurve.Evaluate(currentTime),
            amplitudeY * offsetYCurve.Evaluate(currentTime),
            amplitudeZ * offsetZCurve.Evaluate(currentTime));
        // With duration 1 and frames of 0.4, the curves are read at 0, 0.4, 0.8 and 1.2.
        if (currentTime < duration)
            currentTime += Time.Delta;
        else if (loop)
            currentTime = 0;
        else
            StopAnimate();
    }
}
