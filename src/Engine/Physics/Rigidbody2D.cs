using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Orlimo.Engine;

public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>
/// Moves its object, and the colliders on and below it, by physics. Setting the transform teleports it;
/// switching it off clears its motion.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MaxSpeed = 50, MinThickness = 0.05f, PositionTolerance = 1e-4f, RotationTolerance = 0.01f;
    private Pose previous, current, shown;
    private Vector2 force;
    private float torque, thickness = MinThickness;
    private bool isPlaced, isTeleported, isMassStale;
    private int lastShow;

    [field: Copied] public BodyType BodyType { get; set; }
    [field: Copied] public float Mass { get; set; } = 1;
    [field: Copied] public float GravityScale { get; set; } = 1;
    [field: Copied] public float Drag { get; set; }
    [field: Copied] public float AngularDrag { get; set; } = 0.05f;
    [field: Copied] public bool FreezeRotation { get; set; }

    /// <summary>The surface of the colliders that have none of their own.</summary>
    [field: Copied] public PhysicsMaterial2D? Material { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Anticlockwise degrees a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The object's place in the world.</summary>
    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }

    /// <summary>Built when first needed: a prototype never pays for one.</summary>
    internal AetherBody Body => field ??= new() { SleepingAllowed = false, Tag = this };

    /// <summary>How far the last step moved it.</summary>
    internal Vector2 Travel => current.Position - previous.Position;

    /// <summary>From world space to the body's own, which is turned and moved but not scaled.</summary>
    internal Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-shown.Position) * Matrix3x2.CreateRotation(float.DegreesToRadians(-shown.Rotation));

    /// <summary>Pushes throughout the next step, however many frames away that is.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(float amount) => torque += amount;

    public void AddImpulse(Vector2 amount)
    {
        if (BodyType == BodyType.Dynamic)
            Velocity += amount / Mass;
    }

    internal void MarkMassStale() => isMassStale = true;

    /// <summary>Takes over whatever somebody else did to the transform since it was last shown.</summary>
    internal void FollowTransform()
    {
        var actual = new Pose(Transform.Position, Transform.Rotation);
        if (!float.IsFinite(actual.Position.X + actual.Position.Y + actual.Rotation))
            return;
        if (!isPlaced || Vector2.Distance(actual.Position, shown.Position) > PositionTolerance)
            (previous.Position, current.Position, isTeleported) = (actual.Position, actual.Position, true);
        if (!isPlaced || MathF.Abs(actual.Rotation - shown.Rotation) > RotationTolerance)
            (previous.Rotation, current.Rotation, isTeleported) = (actual.Rotation, actual.Rotation, true);
        (shown, isPlaced) = (actual, true);
    }

    internal void Sync()
    {
        FollowTransform();
        var type = BodyType switch
        {
            BodyType.Dynamic => AetherBodyType.Dynamic,
            BodyType.Kinematic => AetherBodyType.Kinematic,
            _ => AetherBodyType.Static,
        };
        if (Body.World is null)
            EnterWorld();
        if (Body.BodyType != type || Body.FixedRotation != FreezeRotation)
            (Body.BodyType, Body.FixedRotation, isMassStale) = (type, FreezeRotation, true);
        if (isTeleported)
            Body.SetTransform(current.Position.ToAether(), float.DegreesToRadians(current.Rotation));
        isTeleported = false;
    }

    internal void BeginStep()
    {
        if (isMassStale || (BodyType == BodyType.Dynamic && Body.Mass != Mass))
            SpreadMass();
        var velocity = Velocity;
        if (BodyType == BodyType.Dynamic)
            velocity += (force / Mass + Physics2D.Gravity * GravityScale) * Time.FixedDelta;
        var speed = velocity.Length();
        velocity = !float.IsFinite(speed) ? default : speed > MaxSpeed ? velocity * (MaxSpeed / speed) : velocity;
        Body.LinearVelocity = velocity.ToAether();
        Body.AngularVelocity = FreezeRotation ? 0 : float.DegreesToRadians(AngularVelocity);
        if (torque != 0)
            Body.ApplyTorque(torque);
        (Body.LinearDamping, Body.AngularDamping) = (Drag, AngularDrag);

        // Sweeping is dear, so only a body that could skip over something in this step is swept.
        Body.IsBullet = speed * Time.FixedDelta > thickness / 2;
        Body.IgnoreCCD = !Body.IsBullet;
        (force, torque) = (default, 0);
    }

    internal void EndStep()
    {
        (previous, current) = (current, new(Body.Position.ToEngine(), float.RadiansToDegrees(Body.Rotation)));
        (Velocity, AngularVelocity) = (Body.LinearVelocity.ToEngine(), float.RadiansToDegrees(Body.AngularVelocity));
    }

    internal void Show(float fraction, int showCount)
    {
        if (lastShow == showCount || !IsEnableDelivered)
            return;
        lastShow = showCount;
        // A body above goes first, or placing it would carry this one away again.
        Owner.Parent?.FindInParents<Rigidbody2D>()?.Show(fraction, showCount);
        if (BodyType != BodyType.Dynamic && previous == current && shown == current)
        {
            // With no motion of its own, it goes where that body takes it.
            FollowTransform();
            return;
        }
        Transform.Position = Numbers.Lerp(previous.Position, current.Position, fraction);
        Transform.Rotation = Numbers.Lerp(previous.Rotation, current.Rotation, fraction);
        shown = new(Transform.Position, Transform.Rotation);
    }

    protected override void OnEnable() => Simulation.Bodies.Add(this);

    protected override void OnDisable()
    {
        Simulation.Bodies.Remove(this);
        (Velocity, AngularVelocity, force, torque, isPlaced) = (default, 0, default, 0, false);
        if (Body.World is null)
            return;
        foreach (var joint in Simulation.Joints)
            joint.LetGoOf(Body);
        Simulation.World.Remove(Body);
    }

    private void EnterWorld()
    {
        Simulation.World.Add(Body);
        // Not every collider that left with this body need have come back with it.
        for (var i = Body.FixtureList.Count - 1; i >= 0; i--)
        {
            if (i < Body.FixtureList.Count && Body.FixtureList[i].Tag is Collider2D { IsEnableDelivered: false } absent)
                absent.LeaveBody();
        }
    }

    // The mass is taken to fill the rectangle around the colliders.
    private void SpreadMass()
    {
        isMassStale = false;
        Rect? around = null;
        for (var i = 0; i < Body.FixtureList.Count; i++)
        {
            var part = ((Collider2D)Body.FixtureList[i].Tag).BoundsOnBody;
            around = around is { } rest ? new(Vector2.Min(rest.Min, part.Min), Vector2.Max(rest.Max, part.Max)) : part;
        }
        var (center, size) = (around?.Center ?? default, Vector2.Max(around?.Size ?? Vector2.One, new(MinThickness)));
        thickness = MathF.Min(size.X, size.Y);
        if (BodyType != BodyType.Dynamic)
            return;
        (Body.Mass, Body.LocalCenter) = (Mass, center.ToAether());
        Body.Inertia = Mass * (size.LengthSquared() / 12 + center.LengthSquared());
    }

    private record struct Pose(Vector2 Position, float Rotation);
}
