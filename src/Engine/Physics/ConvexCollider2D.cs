/*
 * Turns the corners a subclass outlines into the hit test, the bounds and the physics polygons.
 * All three go through PlaceCorners, which transforms the corners and keeps them anticlockwise,
 * the order that the inside test and the outward normals depend on. ShapePiece overwrites the
 * polygon that NewPiece made, so CornerCount must stay the same between the two.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Orlimo.Engine;

/// <summary>A collider made of convex polygons.</summary>
public abstract class ConvexCollider2D : Collider2D
{
    private const float MinSide = 1e-4f, SpeckRadius = 0.005f;

    private protected abstract int CornerCount { get; }

    public override bool OverlapPoint(Vector2 world)
    {
        Span<Vector2> corners = stackalloc Vector2[CornerCount];
        for (var piece = 0; piece < PieceCount; piece++)
        {
            PlaceCorners(piece, ToWorld, corners);
            var isInside = true;
            // An inner point lies to the left of every anticlockwise side, so each cross product
            // is positive; a point exactly on a side counts as outside.
            for (var i = 0; i < corners.Length; i++)
                isInside &= Vector2.Cross(corners[(i + 1) % corners.Length] - corners[i], world - corners[i]) > 0;
            if (isInside)
                return true;
        }
        return false;
    }

    /// <summary>The corners of a piece, anticlockwise, in the collider's own space.</summary>
    private protected abstract void Outline(int piece, Span<Vector2> corners);

    private protected override Shape NewPiece() => new PolygonShape(PolygonTools.CreateCircle(0.1f, CornerCount), 1);

    private protected override void ShapePiece(Shape piece, int index, in Matrix3x2 placement)
    {
        Span<Vector2> corners = stackalloc Vector2[CornerCount];
        PlaceCorners(index, placement, corners);
        // A side of almost no length gives no usable normal, so the piece becomes a tiny regular
        // polygon around its first corner.
        if (HasCollapsed(corners))
        {
            var center = corners[0];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = center + Numbers.Direction(360f * i / corners.Length) * SpeckRadius;
        }
        var polygon = (PolygonShape)piece;
        for (var i = 0; i < corners.Length; i++)
        {
            // A quarter turn clockwise points the side's direction outward: a bottom side running
            // (1, 0) gets the normal (0, -1).
            var side = (corners[(i + 1) % corners.Length] - corners[i]).Normalized();
            (polygon.Vertices[i], polygon.Normals[i]) = (corners[i].ToAether(), new(side.Y, -side.X));
        }
        // This makes the library find the centre again, from which it searches for the face that was hit.
        polygon.Density = 1;
    }

    private protected override Rect BoundsUnder(in Matrix3x2 placement)
    {
        Span<Vector2> corners = stackalloc Vector2[CornerCount];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var piece = 0; piece < PieceCount; piece++)
        {
            PlaceCorners(piece, placement, corners);
            foreach (var corner in corners)
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        // With no pieces, min and max still hold their starting extremes, so a point at the
        // placement stands in.
        return PieceCount > 0 ? new(min, max) : Rect.Around(placement.Translation, default);
    }

    private static bool HasCollapsed(ReadOnlySpan<Vector2> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector2.Distance(corners[i], corners[(i + 1) % corners.Length]) < MinSide)
                return true;
        }
        return false;
    }

    private void PlaceCorners(int piece, in Matrix3x2 placement, Span<Vector2> corners)
    {
        Outline(piece, corners);
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner, placement);
        // A mirroring placement, such as scale (-1, 1) with determinant -1, turns the corners
        // clockwise; reversing them restores the order.
        if (placement.GetDeterminant() < 0)
            corners.Reverse();
    }
}
