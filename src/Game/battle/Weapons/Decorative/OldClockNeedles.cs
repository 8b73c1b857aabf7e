namespace Orlimo.Game;

/// <summary>Turns the hands of a clock that starts at the device's time and runs fast, and announces each new minute.</summary>
public sealed class OldClockNeedles : Component
{
    public Transform hourNeedle = null!, minNeedle = null!, secNeedle = null!;

    /// <summary>The hands' angle at twelve.</summary>
    public float startAngle;
    public float timeScale = 3;
    public EventList onNewRoundMin = new();

    private DateTime currentTime;

    protected override void OnCreate() => currentTime = Time.Now;

    protected override void OnFrame()
    {
        var lastTime = currentTime;
        currentTime = currentTime.AddSeconds(Time.Delta * timeScale);
        var time = currentTime.TimeOfDay;
        Point(secNeedle, time.TotalMinutes);
        Point(minNeedle, time.TotalHours);
        Point(hourNeedle, time.TotalHours / 12);
        if (lastTime.Minute != currentTime.Minute)
            onNewRoundMin.Invoke();
    }

    private void Point(Transform needle, double turns) => needle.LocalRotation = startAngle - 360 * (float)(turns % 1);
}
