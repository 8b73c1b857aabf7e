/*
 * Follows the stickman's freeze timer: the tint fades with the time left, while the body turns
 * kinematic on the first frozen frame and dynamic again on the first thawed one. The isFreezing
 * flag holds the previous frame's state, and the saved velocities carry the motion across the
 * freeze.
 */
namespace Orlimo.Game;

/// <summary>Tints a limb and holds it still while the stickman is frozen; it then moves on as it was.</summary>
public sealed class StickmanFreezing : Component
{
    public Stickman stickman = null!;
    public Rigidbody2D? rigidbody2D;
    public SpriteRenderer spriteRenderer = null!;
    public bool useStickmanNormalColor = true;

    private bool isFreezing;
    private Vector2 savedVelocity;
    private float savedAngularVelocity;
    private Color selfNormalColor;

    public Color GetNormalColor() => useStickmanNormalColor ? stickman.NormalColor : selfNormalColor;

    protected override void OnCreate()
    {
        stickman ??= Owner.FindInParents<Stickman>()!;
        spriteRenderer ??= Get<SpriteRenderer>();
        rigidbody2D ??= Find<Rigidbody2D>();
        // Must be read before the next line may overwrite the renderer's colour.
        selfNormalColor = spriteRenderer.color;
        spriteRenderer.color = GetNormalColor();
    }

    protected override void OnFrame()
    {
        var time = stickman.CurrentFreezeTime;
        if (time > 0)
        {
            // With maxFreezeTime 4 and 1 second left, the colour is a quarter of the way to
            // freezeColor.
            spriteRenderer.color = Color.Lerp(GetNormalColor(), stickman.freezeColor, time / stickman.maxFreezeTime);
            // A second call during the same freeze would save the zeroed velocities over the real
            // ones.
            if (!isFreezing)
                FreezeRigidbody();
        }
        else if (isFreezing)
        {
            spriteRenderer.color = GetNormalColor();
            UnfreezeRigidbody();
        }
        isFreezing = time > 0;
    }

    private void FreezeRigidbody()
    {
        if (rigidbody2D is not { } body)
            return;
        (savedVelocity, savedAngularVelocity) = (body.Velocity, body.AngularVelocity);
        (body.BodyType, body.Velocity, body.AngularVelocity) = (BodyType.Kinematic, default, 0);
    }

    private void UnfreezeRigidbody()
    {
        if (rigidbody2D is { } body)
            (body.BodyType, body.Velocity, body.AngularVelocity) = (BodyType.Dynamic, savedVelocity, savedAngularVelocity);
    }
}
