/*
 * Derives the hit test, the bounds and the physics shape from one scaled radius; only the physics
 * shape is kept from falling below MinRadius.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Orlimo.Engine;

/// <summary>A disc. It stays round under any scale, and takes the larger one.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private const float MinRadius = 0.005f;

    public float radius = 0.5f;

    private protected override Vector3 Measures => new(radius);

    public override bool OverlapPoint(Vector2 world) => Vector2.Distance(world, ToWorld.Translation) <= RadiusUnder(ToWorld);

    private protected override Shape NewPiece() => new CircleShape(MinRadius, 1);

    /// <summary>
    /// The offset is already part of the placement, so its translation is the disc's centre.
    /// </summary>
    private protected override void ShapePiece(Shape piece, int index, in Matrix3x2 placement) =>
        (piece.Radius, ((CircleShape)piece).Position) =
            (MathF.Max(RadiusUnder(placement), MinRadius), placement.Translation.ToAether());

    private protected override Rect BoundsUnder(in Matrix3x2 placement) =>
        Rect.Around(placement.Translation, new(2 * RadiusUnder(placement)));

    /// <summary>
    /// Each row's length is the scale along one axis: radius 0.5 under scale (2, 3) gives 1.5.
    /// </summary>
    private float RadiusUnder(in Matrix3x2 m) => radius * MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
