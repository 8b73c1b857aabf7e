/*
 * Enabling starts a cooldown, and each frame then lowers the graphic's alpha from maxAlpha to 0
 * until the time is up. Disabling notes whether refObject is itself still on; if so, the next
 * enabling carries on with the old start time.
 */
namespace Kestra;

/// <summary>An overlay that fades away in real time, and starts again once its reference object has been off.</summary>
public sealed class Cooler : Component
{
    public Graphic graphic = null!;
    public SceneObject refObject = null!;
    public float coolTime = 1, maxAlpha = 0.8f;
    public EventList onStartCooling = new(), onFinishedCooling = new();

    private float startCoolTime;
    private bool cooling, lastState;

    protected override void OnEnable()
    {
        if (lastState)
            return;
        (lastState, startCoolTime, cooling) = (true, Time.Real, true);
        onStartCooling.Invoke();
    }

    protected override void OnDisable() => lastState = refObject.ActiveSelf;

    protected override void OnFrame()
    {
        if (!cooling)
            return;
        // With no coolTime the first frame finishes, without a division by zero.
        var progress = coolTime > 0 ? (Time.Real - startCoolTime) / coolTime : 1;
        graphic.color = graphic.color.WithAlpha(Numbers.Lerp(maxAlpha, 0, progress));
        cooling = progress < 1;
        if (!cooling)
            onFinishedCooling.Invoke();
    }
}
