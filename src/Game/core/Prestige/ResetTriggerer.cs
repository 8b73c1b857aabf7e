namespace Orlimo.Game;

/// <summary>Relays the steps of a reset to event lists while it is switched on.</summary>
public sealed class ResetTriggerer : Component
{
    public EventList onBeforeReset = new(), onReset = new(), onAfterReset = new();

    protected override void OnEnable()
    {
        Resetter.OnBeforeReset += onBeforeReset.Invoke;
        Resetter.OnReset += onReset.Invoke;
        Resetter.OnAfterReset += onAfterReset.Invoke;
    }

    protected override void OnDisable()
    {
        Resetter.OnBeforeReset -= onBeforeReset.Invoke;
        Resetter.OnReset -= onReset.Invoke;
        Resetter.OnAfterReset -= onAfterReset.Invoke;
    }
}
