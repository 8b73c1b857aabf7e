namespace Orlimo.Engine;

/// <summary>A rectangle whose shorter sides are rounded off.</summary>
public sealed class CapsuleCollider2D : ConvexCollider2D
{
    public Vector2 size = new(0.5f, 1);

    private protected override Vector3 Measures => new(size, 0);

    // One eight-sided piece costs a third of a box with two discs, and nobody can tell them apart.
    private protected override int CornerCount => 8;

    private protected override void Outline(int piece, Span<Vector2> corners)
    {
        var half = Vector2.Abs(size) / 2;
        var bevel = MathF.Min(half.X, half.Y) * (2 - MathF.Sqrt(2));
        (corners[0], corners[1]) = (new(half.X, half.Y - bevel), new(half.X - bevel, half.Y));
        (corners[2], corners[3]) = (new(bevel - half.X, half.Y), new(-half.X, half.Y - bevel));
        for (var i = 0; i < 4; i++)
            corners[i + 4] = -corners[i];
    }
}
