namespace Orlimo.Game;

/// <summary>Lets the scene react to a level-up.</summary>
public sealed class PlayerLevelUpHandler : Component
{
    public EventList onLeveledUp = new();

    protected override void OnEnable() => PlayerData.OnPlayerLeveledUp += onLeveledUp.Invoke;

    protected override void OnDisable() => PlayerData.OnPlayerLeveledUp -= onLeveledUp.Invoke;
}
