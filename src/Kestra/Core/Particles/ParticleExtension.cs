namespace Kestra;

/// <summary>How far along a system or a particle is. None of these is clamped.</summary>
public static class ParticleExtension
{
    public static float CurrentProgress(this ParticleSystem particleSystem) =>
        particleSystem.PlaybackTime / particleSystem.duration;

    public static float CurrentProgressToSpecificLifeTime(this ParticleSystem particleSystem, float specificLifeTime) =>
        particleSystem.PlaybackTime / specificLifeTime;

    public static float CurrentProgress(this Particle particle) => 1 - particle.RemainingLifetime / particle.StartLifetime;
}
