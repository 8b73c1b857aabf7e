/*
 * A coroutine hurts the current stickman a little each frame for a random time, while onStart and
 * onFinish let the scene show and hide the effect.
 */
namespace Orlimo.Game;

/// <summary>Spreads one damage value evenly over the frames of a wave.</summary>
public sealed class DamageOverTimeBall : PeriodicBall
{
    public RandomFloat durationRange = new(7, 12);
    public EventList onStart = new(), onFinish = new();

    protected override void OnActivate() => StartRoutine(CauseDamageAsync());

    /// <summary>
    /// TryFinishNow stops the coroutine before it can raise onFinish itself, so a wave cut short
    /// raises it here.
    /// </summary>
    protected override void HideVisual() => onFinish.Invoke();

    private IEnumerable<Wait> CauseDamageAsync()
    {
        onStart.Invoke();
        float duration = durationRange;
        var damagePerSecond = EffectiveDamage / duration;
        for (var time = 0f; time < duration;)
        {
            // Scaled by frame time: 90 damage over 9 seconds is 10 a second, so a frame of 0.02
            // seconds deals 0.2.
            StickmanManager.TakeWeaponDamage(damagePerSecond * Time.Delta);
            time += Time.Delta;
            if (!IsStillInSlot)
                break;
            yield return Wait.NextFrame;
        }
        onFinish.Invoke();
        Finish();
    }
}
