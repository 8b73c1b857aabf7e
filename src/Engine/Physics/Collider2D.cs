using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Orlimo.Engine;

/// <summary>
/// A shape that follows its object's place and scale. It belongs to the nearest rigid body on or above
/// its object; with none, it moves only with its transform.
/// </summary>
public abstract class Collider2D : Component
{
    private const float PlacementTolerance = 2e-4f;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool isTrigger;
    public Vector2 offset;
    public PhysicsMaterial2D? material;

    private readonly List<Fixture> fixtures = [];
    private AetherBody? host, ownBody;
    private (Matrix3x2 Placement, Vector3 Measures)? shaped;

    public Rigidbody2D? AttachedBody => Owner.FindInParents<Rigidbody2D>() is { Enabled: true } body ? body : null;

    /// <summary>The upright world rectangle around it, as its transform stands now.</summary>
    public Rect Bounds => BoundsUnder(ToWorld);

    /// <summary>Rises whenever it is switched off, so that a pooled object's next use is told from its last.</summary>
    internal int Life { get; private set; }

    internal List<Fixture> Fixtures => fixtures;
    internal Rigidbody2D? Carrier { get; private set; }
    internal Rect BoundsOnBody { get; private set; }

    /// <summary>Changes whenever the shape does.</summary>
    private protected abstract Vector3 Measures { get; }

    private protected virtual int PieceCount => 1;

    private protected Matrix3x2 ToWorld => Matrix3x2.CreateTranslation(offset) * Transform.LocalToWorld;

    public abstract bool OverlapPoint(Vector2 world);

    /// <summary>Fills in where it touched another collider in the last step, and answers the count of points.</summary>
    public int GetContacts(Collider2D other, Span<ContactPoint2D> points) => Contacts.Between(this, other).CopyTo(points);

    internal void Sync()
    {
        Carrier = AttachedBody is { IsEnableDelivered: true } body ? body : null;
        var wanted = Carrier?.Body ?? (ownBody ??= new() { IgnoreCCD = true });
        if (wanted != host || fixtures.Count != PieceCount)
            MoveTo(wanted);
        if (wanted.World is null)
            Simulation.World.Add(wanted);

        var placement = Carrier is null ? ToWorld : ToWorld * Carrier.FromWorld;
        if (shaped is not { } last || last.Measures != Measures || Differ(last.Placement, placement))
            Reshape(wanted, placement);

        var surface = material ?? Carrier?.Material ?? PhysicsMaterial2D.Default;
        foreach (var fixture in fixtures)
        {
            fixture.CollisionCategories = (Category)(1 << Owner.Layer);
            fixture.CollidesWith = isTrigger ? Category.None : (Category)Physics2D.LayersMeeting(Owner.Layer);
            (fixture.Friction, fixture.Restitution) = (surface.friction, surface.bounciness);
        }
    }

    internal RaycastHit2D? Raycast(Vector2 origin, Vector2 ray, float maxFraction)
    {
        if (AttachedBody is { IsEnableDelivered: true } body)
            body.Sync();
        Sync();
        RaycastHit2D? nearest = null;
        var input = new RayCastInput
        {
            Point1 = origin.ToAether(),
            Point2 = (origin + ray).ToAether(),
            MaxFraction = maxFraction,
        };
        foreach (var fixture in fixtures)
        {
            if (!fixture.RayCast(out var hit, ref input, 0))
                continue;
            nearest = new(this, origin + ray * hit.Fraction, hit.Normal.ToEngine(), ray.Length() * hit.Fraction, hit.Fraction);
            input.MaxFraction = hit.Fraction;
        }
        return nearest;
    }

    internal void LeaveBody() => MoveTo(null);

    protected override void OnEnable() => Simulation.Colliders.Add(this);

    protected override void OnDisable()
    {
        Simulation.Colliders.Remove(this);
        Life++;
        // A body that is leaving with its object takes the fixtures along, and brings them back when the pool reuses it.
        if (host is not null && host == ownBody && host.World is not null)
            Simulation.World.Remove(host);
        else if (host != ownBody && Carrier is not { IsActiveAndEnabled: false })
            LeaveBody();
    }

    private protected abstract Shape NewPiece();

    /// <summary>Changes a piece in place, since a limb that shrinks does so at every step.</summary>
    private protected abstract void ShapePiece(Shape piece, int index, in Matrix3x2 placement);

    private protected abstract Rect BoundsUnder(in Matrix3x2 placement);

    private static bool Differ(in Matrix3x2 a, in Matrix3x2 b)
    {
        var gap = a - b;
        return new Vector4(gap.M11, gap.M12, gap.M21, gap.M22).Length() + gap.Translation.Length() > PlacementTolerance;
    }

    private void MoveTo(AetherBody? body)
    {
        foreach (var fixture in fixtures)
            host!.Remove(fixture);
        fixtures.Clear();
        (host?.Tag as Rigidbody2D)?.MarkMassStale();
        if (host != body && host == ownBody && host?.World is not null)
            Simulation.World.Remove(host);
        (host, shaped) = (body, null);
        for (var i = 0; body is not null && i < PieceCount; i++)
        {
            fixtures.Add(new(NewPiece()) { Tag = this });
            body.Add(fixtures[i]);
        }
    }

    private void Reshape(AetherBody body, in Matrix3x2 placement)
    {
        if (!float.IsFinite(placement.GetDeterminant() + placement.M31 + placement.M32))
            return;
        for (var i = 0; i < fixtures.Count; i++)
            ShapePiece(fixtures[i].Shape, i, placement);
        (shaped, BoundsOnBody) = ((placement, Measures), BoundsUnder(placement));
        Carrier?.MarkMassStale();
        // Setting the pose is what makes the library look at the shapes again.
        body.SetTransform(body.Position, body.Rotation);
    }
}
