/*
 * Adds up the real seconds in which the current stickman is not immortal, and stores the total
 * with his full health in the player data just before the next birth. OnBeforeNewStickmanBorn must
 * come before OnNewStickmanBorn, which clears the timer and reads the new health.
 * StickmanHealthCalculator reads both stored values.
 */
namespace Orlimo.Game;

/// <summary>Hands the record each stickman's vulnerable time and full health, before his successor is sized.</summary>
public sealed class StickmanLifeTimeLogger : Component
{
    private float currentStickmanLifeTime;
    private double currentStickmanMaxHealth;

    protected override void OnFirstFrame()
    {
        // Run once by hand, so that a stickman born before these subscriptions is not recorded
        // with a full health of 0.
        StickmanManager_OnNewStickmanBorn();
        StickmanManager.OnBeforeNewStickmanBorn += StickmanManager_OnBeforeNewStickmanBorn;
        StickmanManager.OnNewStickmanBorn += StickmanManager_OnNewStickmanBorn;
    }

    protected override void OnFrame()
    {
        if (!Entry.Instance.stickmanMan.IsImmortal)
            currentStickmanLifeTime += Time.RealDelta;
    }

    protected override void OnDestroy()
    {
        StickmanManager.OnBeforeNewStickmanBorn -= StickmanManager_OnBeforeNewStickmanBorn;
        StickmanManager.OnNewStickmanBorn -= StickmanManager_OnNewStickmanBorn;
    }

    private void StickmanManager_OnBeforeNewStickmanBorn()
    {
        var data = Entry.Data;
        (data.stickmanLastLifeTime, data.stickmanLastMaxHealth) = (currentStickmanLifeTime, currentStickmanMaxHealth);
    }

    private void StickmanManager_OnNewStickmanBorn() =>
        (currentStickmanLifeTime, currentStickmanMaxHealth) = (0, Entry.Instance.stickmanMan.CurrentMaxHealth);
}
