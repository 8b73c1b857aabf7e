/*
 * Turns a run of points into thin four-cornered pieces, one for each pair of neighbours, so n
 * points give n - 1 pieces, and one point or none gives no piece.
 */
namespace Orlimo.Engine;

/// <summary>A thin line through some points.</summary>
public sealed class EdgeCollider2D : ConvexCollider2D
{
    public float thickness = 0.02f;

    [Copied] private Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];
    private int edits;

    /// <summary>In the object's own space. Setting them takes a copy, so the caller may reuse its buffer.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            if (value != points && value.AsSpan().SequenceEqual(points))
                return;
            if (points.Length != value.Length)
                points = new Vector2[value.Length];
            value.CopyTo(points, 0);
            // Part of Measures, which thus changes with the points even at the same count. The
            // wrap keeps it small enough for a float to hold exactly.
            edits = (edits + 1) % short.MaxValue;
        }
    }

    private protected override Vector3 Measures => new(thickness, edits, 0);
    private protected override int PieceCount => Math.Max(points.Length - 1, 0);
    private protected override int CornerCount => 4;

    private protected override void Outline(int piece, Span<Vector2> corners)
    {
        var (from, to) = (points[piece], points[piece + 1]);
        // Half the thickness, square to the segment: 0.01 to either side at 0.02.
        var left = (to - from).Normalized().Rotated(90) * thickness / 2;
        (corners[0], corners[1], corners[2], corners[3]) = (from - left, to - left, to + left, from + left);
    }
}
