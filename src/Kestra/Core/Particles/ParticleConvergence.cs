namespace Kestra;

/// <summary>Draws particles straight to a point, which must be in the space that they are simulated in.</summary>
public sealed class ParticleConvergence : ParticleManipulator
{
    public PositionProvider convergencePoint = null!;
    public float speed;

    private Vector2 currentTargetPosition;

    protected override void InitializeNewUpdate() => currentTargetPosition = convergencePoint.Position;

    protected override Particle ManipulateParticle(Particle particle) =>
        particle with { Position = Numbers.MoveTowards(particle.Position, currentTargetPosition, speed * Time.Delta) };
}
