namespace Orlimo.Game;

/// <summary>Shows black particles on a living stickman while the evil twin is about.</summary>
public sealed class StickmanBlackParticle : Component
{
    public Stickman stickman = null!;
    public SceneObject blackParcticleObject = null!;

    protected override void OnFrame() =>
        blackParcticleObject.SetActiveExtend(!stickman.DiedFlag && Entry.Instance.evilTwinObject.ActiveSelf);
}

/// <summary>The point that black particles fly to.</summary>
public sealed class BlackparticleReceiver : PositionProvider
{
    public override Vector2 Position => Entry.Instance.blackparticleReceiver.Position;
}
