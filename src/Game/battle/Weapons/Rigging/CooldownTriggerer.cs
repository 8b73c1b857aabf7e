namespace Orlimo.Game;

/// <summary>Passes a call on, then ignores further ones for a while: a touch of five limbs counts once.</summary>
public sealed class CooldownTriggerer : Component
{
    /// <summary>Seconds of game time.</summary>
    public float cooldown;
    public EventList onTrigger = new();

    private float readyTime;

    public void TryTrigger()
    {
        if (Time.Game < readyTime)
            return;
        readyTime = Time.Game + cooldown;
        onTrigger.Invoke();
    }
}
