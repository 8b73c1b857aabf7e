namespace Orlimo.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint point, double gameDue = 0, double realDue = 0, object? subject = null) =>
        (Point, GameDue, RealDue, Subject) = (point, gameDue, realDue, subject);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);
    public static Wait FixedStep => new(ResumePoint.FixedStep);

    internal ResumePoint Point { get; }
    internal double GameDue { get; }
    internal double RealDue { get; }

    /// <summary>Nested steps or a condition, if this wait is for one.</summary>
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, gameDue: Time.PreciseGame + seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, realDue: Time.PreciseReal + seconds);

    /// <summary>Tests the condition at once and then every frame; no frame is lost if it already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, subject: condition);

    /// <summary>Runs nested steps to their end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(ResumePoint.Frame, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum ResumePoint { Frame, FixedStep, EndOfFrame }
