/*
 * A coroutine deals the wave's damage in equal strikes with a fixed pause after each, stopping
 * early if the ball has left its slot.
 */
namespace Orlimo.Game;

/// <summary>Strikes the stickman a few times in a row.</summary>
public sealed class ThunderBall : PeriodicBall
{
    public int thundersCount = 3;
    public float thunderInterval = 1.2f;

    protected override void OnActivate() => StartRoutine(Spawn());

    private IEnumerable<Wait> Spawn()
    {
        var damage = EffectiveDamage / thundersCount;
        for (var strike = 0; strike < thundersCount; strike++)
        {
            // Looked up anew for each strike, so a stickman who becomes current mid-wave gets the
            // remaining ones.
            StickmanManager.CurrentStickman.ActivateRandomThunder();
            StickmanManager.TakeWeaponDamage(damage);
            if (!IsStillInSlot)
                break;
            yield return Wait.Seconds(thunderInterval);
        }
        Finish();
    }
}
