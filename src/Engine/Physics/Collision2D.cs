namespace Orlimo.Engine;

/// <summary>A contact, as one of its two colliders sees it.</summary>
public readonly struct Collision2D
{
    private readonly ContactPatch patch;

    internal Collision2D(Collider2D own, Collider2D other, ContactPatch patch, Vector2 relativeVelocity) =>
        (OwnCollider, Collider, this.patch, RelativeVelocity) = (own, other, patch, relativeVelocity);

    public Collider2D OwnCollider { get; }

    /// <summary>The collider that was touched.</summary>
    public Collider2D Collider { get; }

    /// <summary>The object of the collider that was touched.</summary>
    public SceneObject Other => Collider.Owner;

    /// <summary>How the other moved against this one just before the step.</summary>
    public Vector2 RelativeVelocity { get; }

    public int ContactCount => patch.Count;

    public ContactPoint2D GetContact(int index) => patch[index];

    /// <summary>Fills in as many points as fit, and answers their count.</summary>
    public int GetContacts(Span<ContactPoint2D> points) => patch.CopyTo(points);
}

/// <param name="Normal">Points out of the other collider's surface.</param>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);

/// <summary>The one or two points at which convex shapes touch.</summary>
internal readonly record struct ContactPatch(int Count, Vector2 First, Vector2 Second, Vector2 Normal)
{
    public ContactPatch Reversed => this with { Normal = -Normal };

    public ContactPoint2D this[int index] =>
        (uint)index < Count ? new(index == 0 ? First : Second, Normal) : throw new ArgumentOutOfRangeException(nameof(index));

    public int CopyTo(Span<ContactPoint2D> points)
    {
        var count = Math.Min(Count, points.Length);
        for (var i = 0; i < count; i++)
            points[i] = this[i];
        return count;
    }
}
