using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Orlimo.Engine;

/// <summary>
/// Steps the physics library's world. The components keep their own state and hand it over before each step,
/// and game code runs only after the step, so nobody ever meets the world locked.
/// </summary>
internal static class Simulation
{
    private static SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    private static int showCount;

    // Bodies apply gravity themselves, each at its own scale.
    public static World World { get; } = new(AetherVector.Zero) { ContactManager = { BeginContact = Record } };

    public static List<Rigidbody2D> Bodies { get; } = [];
    public static List<Collider2D> Colliders { get; } = [];
    public static List<Joint2D> Joints { get; } = [];

    public static void Step()
    {
        foreach (var body in Bodies)
            body.Sync();
        foreach (var collider in Colliders)
            collider.Sync();
        foreach (var body in Bodies)
            body.BeginStep();
        foreach (var joint in Joints)
            joint.Sync();

        World.Step(Time.FixedDelta, ref iterations);

        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Record(contact);
        }
        foreach (var body in Bodies)
            body.EndStep();
        TriggerScan.Run();
        Show(1);
        Contacts.Deliver();
    }

    /// <summary>Places every body's transform between its last two steps.</summary>
    public static void Show(float fraction)
    {
        foreach (var body in Bodies)
            body.FollowTransform();
        showCount++;
        foreach (var body in Bodies)
            body.Show(fraction, showCount);
    }

    private static bool Record(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        Contacts.Touch((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag,
            new(contact.Manifold.PointCount, points[0].ToEngine(), points[1].ToEngine(), -normal.ToEngine()));
        return true;
    }
}
