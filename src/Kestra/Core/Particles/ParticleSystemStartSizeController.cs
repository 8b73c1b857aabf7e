namespace Kestra;

/// <summary>Makes new particles larger the longer their system has played.</summary>
public sealed class ParticleSystemStartSizeController : ParticleSystemManipulator
{
    public float minStartSize, maxStartSize = 1, lifeTimeToReachMax = 0.4f;

    protected override void UpdateParticleSystem() => TargetParticleSystem.startSize =
        Numbers.Lerp(minStartSize, maxStartSize, TargetParticleSystem.CurrentProgressToSpecificLifeTime(lifeTimeToReachMax));
}
