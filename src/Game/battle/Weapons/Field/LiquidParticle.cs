/*
 * Counts a pooled particle's age up to its lifetime and then returns it to the pool, publishing
 * the elapsed fraction for other components to read.
 */
namespace Orlimo.Game;

/// <summary>A pooled drop of liquid that lasts a short while.</summary>
public class LiquidParticle : GeneralPoolMember
{
    public Rigidbody2D rigidbody2D = null!;

    private float maxLifeTime, currentLifeTime;

    public float CurrentLifeTimeFraction { get; private set; }

    public void StartWith(float maxLifeTime)
    {
        (this.maxLifeTime, currentLifeTime, CurrentLifeTimeFraction) = (maxLifeTime, 0, 0);
        // Activation comes after the reset because LiquidParticleSize reads the fraction in
        // OnEnable and would otherwise take its size from the previous life.
        Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        currentLifeTime = Numbers.MoveTowards(currentLifeTime, maxLifeTime, Time.Delta);
        CurrentLifeTimeFraction = currentLifeTime / maxLifeTime;
        if (currentLifeTime >= maxLifeTime)
            TryReturnToPoolAndDeactivate();
    }
}
