/*
 * Listens to the static damage event from its first frame until its destruction, and passes a hit
 * on to the current stickman's spawner only if flag, damage, interval and a random draw allow it.
 */
namespace Orlimo.Game;

/// <summary>While the bloodtrail is switched on, lets a hit now and then leave a trail.</summary>
public sealed class StickmanBloodtrailSpawnController : Component
{
    public float interval = 3, chance = 0.01f;

    private float lastTimeSpawn;

    protected override void OnFirstFrame() => StickmanManager.OnTakeDamage += StickmanManager_OnTakeDamage;

    protected override void OnDestroy() => StickmanManager.OnTakeDamage -= StickmanManager_OnTakeDamage;

    private void StickmanManager_OnTakeDamage(StickmanDamage damage, double takenDamage)
    {
        // A refused hit leaves lastTimeSpawn alone, so the next one may try again.
        if (!Entry.Data.enableBloodtrail || takenDamage <= 0
            || Time.Game - lastTimeSpawn < interval || Chance.Value > chance)
        {
            return;
        }
        Entry.Instance.stickmanMan.CurrentStickman.bloodtrailSpawner?.SpawnRandom();
        lastTimeSpawn = Time.Game;
    }
}
