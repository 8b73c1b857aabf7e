/*
 * Looks, once the bodies have ended their step, for triggers that overlap something now or were
 * crossed on the way. Run takes the fixtures of triggers, and of solids that travelled 0.08 or
 * more, and queries the world with a box around each one's path. Test learns which fixture is
 * being scanned from the static field, samples the relative path with Overlap, and hands the first
 * patch found to Contacts.Touch.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Pose = nkast.Aether.Physics2D.Common.Transform;

namespace Orlimo.Engine;

/// <summary>
/// Finds what the triggers overlap. The library's own sensors would not do: they miss whatever is not dynamic,
/// skip over thin things, give no contact points, and allocate.
/// </summary>
internal static class TriggerScan
{
    private const float SampleSpacing = 0.08f;
    private static readonly QueryReportFixtureDelegate TestNeighbour = Test;
    private static Fixture scanned = null!;

    public static void Run()
    {
        foreach (var collider in Simulation.Colliders)
        {
            var travel = collider.Carrier?.Travel ?? default;
            // A solid body looks for triggers itself only when it may have crossed one and left it behind.
            if (!collider.isTrigger && travel.Length() < SampleSpacing)
                continue;
            foreach (var fixture in collider.Fixtures)
            {
                var pose = (scanned = fixture).Body.GetTransform();
                fixture.Shape.ComputeAABB(out var swept, ref pose, 0);
                // Stretches the box back to where the step began: a travel of (0.3, -0.1) moves
                // the lower x down by 0.3 and the upper y up by 0.1.
                swept.LowerBound -= Vector2.Max(travel, default).ToAether();
                swept.UpperBound -= Vector2.Min(travel, default).ToAether();
                Simulation.World.QueryAABB(TestNeighbour, ref swept);
            }
        }
    }

    private static bool Test(Fixture neighbour)
    {
        var (own, other) = ((Collider2D)scanned.Tag, (Collider2D)neighbour.Tag);
        // Passes over two solids, fixtures of one body or object, and layers that ignore each
        // other. Returning true keeps the query going to the next neighbour.
        if (!(own.isTrigger || other.isTrigger) || neighbour.Body == scanned.Body || other.Owner == own.Owner
            || !Layers.Includes(Physics2D.LayersMeeting(own.Owner.Layer), other.Owner.Layer))
        {
            return true;
        }
        var travel = (own.Carrier?.Travel ?? default) - (other.Carrier?.Travel ?? default);
        // A relative travel of 0.2 gives 1 + 2 = 3 samples, at 0, 0.067 and 0.133 back from the
        // present pose, with the neighbour held still.
        var samples = 1 + (int)(travel.Length() / SampleSpacing);
        for (var i = 0; i < samples; i++)
        {
            var pose = scanned.Body.GetTransform();
            pose.p -= (travel * i / samples).ToAether();
            if (Overlap(scanned.Shape, pose, neighbour.Shape, neighbour.Body.GetTransform()) is { Count: > 0 } patch)
            {
                Contacts.Touch(own, other, patch);
                break;
            }
        }
        return true;
    }

    private static ContactPatch Overlap(Shape a, Pose poseA, Shape b, Pose poseB)
    {
        var manifold = default(Manifold);
        switch (a, b)
        {
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref manifold, first, ref poseA, second, ref poseB);
                break;
            case (PolygonShape first, CircleShape second):
                Collision.CollidePolygonAndCircle(ref manifold, first, ref poseA, second, ref poseB);
                break;
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref manifold, first, ref poseA, second, ref poseB);
                break;
            // A circle against a polygon is tried as polygon against circle, the order that the
            // library's call takes, and the patch is then turned round.
            default: return Overlap(b, poseB, a, poseA).Reversed;
        }
        if (manifold.PointCount == 0)
            return default;
        ContactSolver.WorldManifold.Initialize(ref manifold, ref poseA, a.Radius, ref poseB, b.Radius, out var normal,
            out var points);
        return new(manifold.PointCount, points[0].ToEngine(), points[1].ToEngine(), -normal.ToEngine());
    }
}
