/*
 * Each wave runs the Drops coroutine, which takes drops from the shared pool frame by frame until
 * the planned count is out, then ends the wave through Finish. Count, rate and spawn box are
 * derived from the field once it is inited, and every later wave reuses them.
 */
namespace Orlimo.Game;

/// <summary>Showers the whole width of the field. A shower lasts as long whatever that width is.</summary>
public sealed class AcidRain : PeriodicBall
{
    public Drop dropPrototype = null!;
    public Transform lowSpawnTransform = null!, highSpawnTransform = null!;
    public int dropCountPerWidthUnit = 50;
    public float dropRatePer100DropsCount = 10;

    private float playFieldHalfWidth, playFieldX, minSpawnY, maxSpawnY;
    private int dropsCount = 100;
    private float dropRate = 10;

    protected override void Init()
    {
        Entry.Instance.GeneralPool.TryPushPrototype(dropPrototype);
        PlayField.WhenInited(() =>
        {
            (playFieldHalfWidth, playFieldX) = (PlayField.HalftWidth, PlayField.Transform.Position.X);
            (minSpawnY, maxSpawnY) = (lowSpawnTransform.Position.Y, highSpawnTransform.Position.Y);
            dropsCount = (int)(PlayField.Width * dropCountPerWidthUnit);
            // The rate scales with the count, so their quotient stays fixed: a field 4 wide gives
            // 200 drops at 20 a second, a field 8 wide 400 at 40, nominally 10 seconds either way.
            dropRate = dropRatePer100DropsCount * dropsCount / 100;
        });
    }

    protected override void OnActivate() => StartRoutine(Drops());

    private IEnumerable<Wait> Drops()
    {
        // Divides by the planned count, so a wider field gets more drops but weaker ones.
        var damage = EffectiveDamage / dropsCount;
        var pace = new SpawnPace(dropRate);
        for (var dropped = 0; dropped < dropsCount;)
        {
            for (var due = pace.TakeDue(); due > 0; due--, dropped++)
                DropSingle(damage);
            if (!IsStillInSlot)
                break;
            yield return Wait.NextFrame;
        }
        Finish();
    }

    private void DropSingle(double damage)
    {
        var drop = Entry.Instance.GeneralPool.Take(dropPrototype);
        drop.Transform.Position = new(
            playFieldX + Chance.Range(-playFieldHalfWidth, playFieldHalfWidth), Chance.Range(minSpawnY, maxSpawnY));
        drop.StartWith(damage);
    }
}
