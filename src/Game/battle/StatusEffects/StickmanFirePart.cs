namespace Orlimo.Game;

/// <summary>A flame whose size follows the fire time left.</summary>
public sealed class StickmanFirePart : Component
{
    public Stickman stickman = null!;

    private Vector2 normalScale;

    protected override void OnCreate() => (normalScale, Transform.LocalScale) = (Transform.LocalScale, default);

    protected override void OnFrame() =>
        Transform.LocalScale = Numbers.Lerp(default, normalScale, stickman.CurrentFireTime / stickman.maxFireTime);
}
