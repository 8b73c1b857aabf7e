namespace Orlimo.Game;

/// <summary>Jitters a drop of liquid, so that a stream spreads.</summary>
public sealed class LiquidParticleMovement : Component
{
    public LiquidParticle liquidParticle = null!;
    public float factor = 1;

    protected override void OnFrame() => liquidParticle.rigidbody2D.AddForce(Chance.InsideUnitCircle * factor);
}
