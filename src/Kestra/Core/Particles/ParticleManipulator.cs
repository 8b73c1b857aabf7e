namespace Kestra;

/// <summary>The base of components that rewrite every live particle of a system in every frame.</summary>
public abstract class ParticleManipulator : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public ParticleSystem? targetParticleSystem;

    private Particle[] particles = [];

    public ParticleSystem TargetParticleSystem => targetParticleSystem ??= Get<ParticleSystem>();

    /// <summary>Once a frame, before the particles.</summary>
    protected virtual void InitializeNewUpdate() { }

    protected abstract Particle ManipulateParticle(Particle particle);

    protected override void OnFrame()
    {
        var system = TargetParticleSystem;
        if (particles.Length < system.maxParticles)
            particles = new Particle[system.maxParticles];
        InitializeNewUpdate();
        var live = particles.AsSpan(0, system.GetParticles(particles));
        foreach (ref var particle in live)
            particle = ManipulateParticle(particle);
        system.SetParticles(live);
    }
}
