namespace Kestra;

/// <summary>Moves its target along a curve, over and over.</summary>
public sealed class GeneralOscillator : OutsiteTargetTransform
{
    public float periodDuration = 1;

    /// <summary>One period runs from 0 to 1.</summary>
    public Vector3AnimationCurve positionCurve = new();
    public bool ignoreX, ignoreY, ignoreZ;

    private float timeTracking;

    public float PeriodDuration { get => periodDuration; set => periodDuration = value; }

    protected override void OnFrame()
    {
        var sample = positionCurve.Evaluate(timeTracking / periodDuration);
        TargetPosition = sample.WithAxesOf(TargetPosition, ignoreX, ignoreY, ignoreZ);
        timeTracking = timeTracking == periodDuration ? 0 : Numbers.MoveTowards(timeTracking, periodDuration, Time.Delta);
    }
}
