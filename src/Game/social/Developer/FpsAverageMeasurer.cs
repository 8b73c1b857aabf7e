/*
 * Counts frames and shows their average rate each time the measuring period has passed.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Shows the frame rate.</summary>
public sealed class FpsAverageMeasurer : Component
{
    private const float fpsMeasurePeriod = 0.1f;

    public Text currentFPS = null!;

    private int framesCount;
    private float lastTime;

    protected override void OnCreate() => lastTime = Time.Real;

    protected override void OnFrame()
    {
        framesCount++;
        var now = Time.Real;
        if (now <= lastTime + fpsMeasurePeriod)
            return;
        // The elapsed time exceeds the period here, so it cannot be zero. The cast cuts off the
        // fraction: 7 frames in 0.11 seconds show 63.
        var rate = (int)(framesCount / (now - lastTime));
        currentFPS.Value =
            rate < IntToFixedString.MaxValue ? IntToFixedString.ToFixedString(rate) : rate.ToString(CultureInfo.InvariantCulture);
        (framesCount, lastTime) = (0, now);
    }
}
