/*
 * Runs a loop from enable to disable that sends an event after 5 seconds and then after every
 * further 10, each with the length of its own step. An object shown for 27 seconds sends 5, 10 and
 * 10; the last 2 seconds go unreported. Each enabling begins again at 5.
 */
namespace Orlimo.Game;

/// <summary>Reports, in whole steps, the seconds for which its object is shown.</summary>
public sealed class ExposureAnalytics : Component
{
    private const float FirstDuration = 5, SecondDuration = 10;

    public string objectName = "";

    private Routine? exposure;

    protected override void OnCreate() => objectName = objectName.Trim();

    protected override void OnEnable() => exposure = StartRoutine(ExposureLoop());

    protected override void OnDisable() => exposure?.Stop();

    private IEnumerable<Wait> ExposureLoop()
    {
        for (var seconds = FirstDuration; ; seconds = SecondDuration)
        {
            yield return Wait.Seconds(seconds);
            Analytics.LogEvent("Expose_" + objectName, seconds);
        }
    }
}
