namespace Kestra;

/// <summary>Blinks a graphic. Disabling it leaves the graphic as it is at that moment.</summary>
public sealed class UIBlinker : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public Graphic? targetRenderer;
    public float interval = 0.2f, hiddenDuration = 0.05f, delay;
    public bool unscaledTime;

    protected override void OnEnable() => StartRoutine(BlinkLoop(targetRenderer ?? Get<Graphic>()));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> BlinkLoop(Graphic graphic)
    {
        if (delay > 0)
            yield return Pause(delay);
        while (true)
        {
            graphic.Enabled = true;
            yield return Pause(interval);
            graphic.Enabled = false;
            yield return Pause(hiddenDuration);
        }
    }

    private Wait Pause(float seconds) => unscaledTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
