namespace Kestra;

/// <summary>Sweeps its target up and down, at a steady speed, about the height where it began.</summary>
public sealed class VerticalLinearOscillator : OutsiteTargetTransform
{
    public float upDistance = 1, downDistance = 1, duration = 1;
    public bool upwardFirst = true;

    private bool upward;
    private float speed, maxY, minY;

    public float UpDistance { get => upDistance; set => upDistance = value; }
    public float DownDistance { get => downDistance; set => downDistance = value; }
    public float Duration { get => duration; set => duration = value; }
    public bool UpwardFirst { get => upwardFirst; set => upwardFirst = value; }

    /// <summary>Takes up the settings, and the target's present height.</summary>
    public void ResetState()
    {
        (upward, speed) = (upwardFirst, (upDistance + downDistance) / duration);
        (maxY, minY) = (TargetPosition.Y + upDistance, TargetPosition.Y - downDistance);
    }

    protected override void OnCreate() => ResetState();

    protected override void OnFrame()
    {
        var bound = upward ? maxY : minY;
        var y = Numbers.MoveTowards(TargetPosition.Y, bound, speed * Time.Delta);
        upward ^= y == bound;
        TargetPosition = TargetPosition with { Y = y };
    }
}
