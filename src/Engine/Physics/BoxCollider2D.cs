/*
 * Outlines the box as four anticlockwise corners for the base class to place; taking the absolute
 * size keeps that order when a side is negative.
 */
namespace Orlimo.Engine;

/// <summary>A rectangle, centred on the offset.</summary>
public sealed class BoxCollider2D : ConvexCollider2D
{
    public Vector2 size = Vector2.One;

    private protected override Vector3 Measures => new(size, 0);
    private protected override int CornerCount => 4;

    private protected override void Outline(int piece, Span<Vector2> corners)
    {
        var half = Vector2.Abs(size) / 2;
        (corners[0], corners[1], corners[2], corners[3]) = (-half, new(half.X, -half.Y), half, new(-half.X, half.Y));
    }
}
