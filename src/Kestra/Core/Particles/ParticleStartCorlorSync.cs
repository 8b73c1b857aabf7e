namespace Kestra;

/// <summary>Gives new particles the tint of a sprite.</summary>
public sealed class ParticleStartCorlorSync : Component
{
    public SpriteRenderer sourceSprite = null!;

    /// <summary>Left unset, the system on this object.</summary>
    public ParticleSystem? targetParticles;

    protected override void OnFrame() => (targetParticles ??= Get<ParticleSystem>()).startColor = sourceSprite.color;
}
