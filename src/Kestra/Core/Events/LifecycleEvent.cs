/*
 * Gives each of four life-cycle callbacks its own ordered event list, so that reactions can be
 * bound to them without a new component class. Destruction has no list here.
 */
namespace Kestra;

/// <summary>Relays its own life-cycle steps.</summary>
public sealed class LifecycleEvent : Component
{
    public OrderedEventDispatcher onAwake = new(), onEnable = new(), onStart = new(), onDisable = new();

    /// <summary>Destroys the whole object.</summary>
    public void Destroy() => Owner.Destroy();

    protected override void OnCreate() => onAwake.Dispatch();

    protected override void OnEnable() => onEnable.Dispatch();

    protected override void OnFirstFrame() => onStart.Dispatch();

    protected override void OnDisable() => onDisable.Dispatch();
}
