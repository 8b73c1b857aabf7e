/*
 * A wave shows the spouts, pours particles at a set rate from randomly picked ones, hides the
 * spouts, rests and then finishes. Particles come from the shared pool, where Init registers their
 * prototype, and go back by themselves when they expire or touch the stickman.
 */
namespace Orlimo.Game;

/// <summary>Pours short-lived scalding particles from its spouts.</summary>
public sealed class LiquidBall : PeriodicBall
{
    public BoiledWaterParticle liquidParticlePrototype = null!;

    /// <summary>Each is shown only while the weapon pours.</summary>
    public List<(Transform transform, float radius)> spawnPoints = [];
    public int maxParticles;
    public float spawnRate;
    public RandomFloat maxLifeTimeRange = new(1, 2);
    public float restTime = 1;

    protected override void Init() => Entry.Instance.GeneralPool.TryPushPrototype(liquidParticlePrototype);

    protected override void OnActivate() => StartRoutine(SpawnParticles());

    protected override void HideVisual() => ShowSpawnPoints(false);

    private IEnumerable<Wait> SpawnParticles()
    {
        ShowSpawnPoints(true);
        var damage = EffectiveDamage / maxParticles;
        var pace = new SpawnPace(spawnRate);
        for (var spawned = 0; spawned < maxParticles;)
        {
            // A slow frame can make more particles due than remain: with 5 due and 2 left, only 2
            // are spawned, so the shares never add up to more than EffectiveDamage.
            for (var due = pace.TakeDue(); due > 0 && spawned < maxParticles; due--, spawned++)
                SpawnSingleParticle(damage);
            if (!IsStillInSlot)
                break;
            yield return Wait.NextFrame;
        }
        HideVisual();
        // The wave still counts as active during this rest, so the ball keeps its weight and the
        // wait before the next wave starts only afterwards.
        yield return Wait.Seconds(restTime);
        Finish();
    }

    private void SpawnSingleParticle(double damage)
    {
        var particle = Entry.Instance.GeneralPool.Take(liquidParticlePrototype);
        // Needs at least one spawn point to pick from.
        var (point, radius) = spawnPoints[Chance.Range(0, spawnPoints.Count)];
        particle.Transform.Position = point.Position + Chance.InsideUnitCircle * radius;
        particle.StartWith(maxLifeTimeRange, damage);
    }

    private void ShowSpawnPoints(bool shown)
    {
        foreach (var point in spawnPoints)
            point.transform.Owner.SetActive(shown);
    }
}
