/*
 * Listens for throws while enabled, and invokes onClose at the first one; above maxLevel it
 * deactivates its owner instead.
 */
namespace Orlimo.Game;

/// <summary>A hint for a beginner, which goes away at the first throw.</summary>
public sealed class Tutorial : Component
{
    public int maxLevel;
    public EventList onClose = new();

    protected override void OnEnable()
    {
        if (Entry.Data.PlayerLevel <= maxLevel)
            BrickThrower.OnThrowThisFrame += BrickThrower_OnThrowThisFrame;
        else
            Owner.SetActiveExtend(false);
    }

    protected override void OnDisable() => BrickThrower.OnThrowThisFrame -= BrickThrower_OnThrowThisFrame;

    private void BrickThrower_OnThrowThisFrame()
    {
        // Unsubscribing first keeps later throws from invoking onClose again until the component
        // is next enabled.
        BrickThrower.OnThrowThisFrame -= BrickThrower_OnThrowThisFrame;
        onClose.Invoke();
    }
}
