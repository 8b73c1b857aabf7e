namespace Orlimo.Game;

/// <summary>Reacts to every frame in which the player throws.</summary>
public sealed class TapTriggerer : Component
{
    public EventList onTapped = new();

    protected override void OnEnable() => BrickThrower.OnThrowThisFrame += onTapped.Invoke;

    protected override void OnDisable() => BrickThrower.OnThrowThisFrame -= onTapped.Invoke;
}
