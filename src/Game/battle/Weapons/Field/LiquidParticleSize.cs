namespace Orlimo.Game;

/// <summary>Shrinks a drop of liquid to nothing over its life.</summary>
public sealed class LiquidParticleSize : Component
{
    public LiquidParticle liquidParticle = null!;

    protected override void OnEnable() => Resize();

    protected override void OnFrame() => Resize();

    private void Resize() => Transform.LocalScale3 = new(1 - liquidParticle.CurrentLifeTimeFraction);
}
