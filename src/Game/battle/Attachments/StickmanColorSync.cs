namespace Orlimo.Game;

/// <summary>Gives new particles their stickman's colour.</summary>
public sealed class StickmanColorSyncParticleSystem : Component
{
    public Stickman stickman = null!;
    public ParticleSystem particleSystem = null!;

    protected override void OnEnable() => particleSystem.startColor = stickman.NormalColor;
}

/// <summary>Gives a picture the current stickman's colour.</summary>
public sealed class CurrentStickmanColorSyncSpriteRenderer : Component
{
    public SpriteRenderer spriteRenderer = null!;

    public void SyncColor() => spriteRenderer.color = Entry.Instance.stickmanMan.CurrentStickman.NormalColor;

    protected override void OnEnable() => SyncColor();
}
