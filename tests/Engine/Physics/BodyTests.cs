/*
 * Checks how rigid bodies respond to forces, gravity, materials and joints, and how they are drawn
 * between physics steps. Tests set up bodies, let stage time pass and compare positions, angles
 * and velocities with worked values, using tolerances where steps and frames do not line up. The
 * long ragdoll run looks for joints that tear and limbs that leave the walls, and the last test
 * measures allocations once a scene has come to rest.
 */
namespace Orlimo.Engine.Tests;

[Collection(MeasuredAlone.Name)]
public class BodyTests
{
    [Fact]
    public void AForceWaitsForTheNextStepAndActsOnce() => Launch.Engine(stage =>
    {
        // Three frames of 3 ms are shorter than one physics step of 0.02 s, so the force is still
        // waiting when the velocity is first read.
        stage.FrameSeconds = 0.003;
        var body = stage.Add(new Rigidbody2D { Mass = 2, GravityScale = 0, AngularDrag = 0 });
        body.AddForce(new(100, 0));
        body.AddTorque(10);
        stage.Frames(3);
        Assert.Equal(default, body.Velocity);
        stage.Wait(0.2);
        // 100 / 2 * 0.02 = 1. The wait spans several steps, so a force that acted in each would
        // give a multiple of this.
        Assert.Equal(1, body.Velocity.X, 1e-4);
        Assert.Equal(float.RadiansToDegrees(0.6f), body.AngularVelocity, 0.01);

        body.AddForce(new(100, 0));
        // Switching the object off and on drops both the waiting force and the speed gained so
        // far.
        body.Owner.SetActive(false);
        body.Owner.SetActive(true);
        stage.Wait(0.1);
        Assert.Equal(default, body.Velocity);
    });

    [Theory]
    [InlineData(BodyType.Dynamic, 1, -19.62f)]
    [InlineData(BodyType.Kinematic, 1, 0)]
    [InlineData(BodyType.Static, 0, 0)]
    public void EachTypeMovesInItsOwnWay(BodyType type, float travel, float fall) => Launch.Engine(stage =>
    {
        var body = stage.Add(new Rigidbody2D { BodyType = type, GravityScale = 2, Velocity = Vector2.UnitX });
        // One second of gravity at scale 2 gives 2 * 9.81 = 19.62; the extra 0.01 makes sure the
        // last step of that second has run.
        stage.Wait(1.01);
        Assert.Equal(travel, body.Position.X, 0.03);
        Assert.Equal(fall, body.Velocity.Y, 0.01);
    });

    [Fact]
    public void NestedBodiesAreDrawnEvenlyBetweenStepsAndTeleportWithTheirTransform() => Launch.Engine(stage =>
    {
        // Frames are shorter than steps, so a body drawn only at its stepped positions would stand
        // still in some frames and jump in others. At 1.44 units a second, each frame should move
        // it by 0.01.
        stage.FrameSeconds = 1 / 144.0;
        var (outer, inner) = (Floating(new(0, 5)), Floating(new(1.44f, 0)));
        // The inner body's object is a child of the outer body's, yet it must not be carried along
        // by the outer one's climb of 5 units a second.
        stage.Add(new SceneObject().Holding(new SceneObject().With(inner))).Add(outer);
        stage.Frames(10);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = inner.Position;
            stage.Frames();
            Assert.Equal(0, Vector2.Distance(before + new Vector2(0.01f, 0), inner.Position), 1e-3);
        }
        inner.Position = new(-7, 3);
        stage.Frames();
        // The tolerance leaves room for the body's own motion but not for a glide from the old
        // place.
        Assert.Equal(0, Vector2.Distance(new(-7, 3), inner.Position), 0.03);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    public void BouncinessComesFromTheMaterial(float bounciness, float rebound) => Launch.Engine(stage =>
    {
        var ball = Floating(new(0, -5));
        ball.Material = new() { bounciness = bounciness };
        Toucher.On(stage, "ball", new(0, 2), ball, new CircleCollider2D());
        Toucher.On(stage, "floor", default, new BoxCollider2D());
        stage.Wait(1);
        // Without gravity the ball arrives at its starting speed of 5, so full bounciness returns
        // 5 and none leaves it at rest.
        Assert.Equal(rebound, ball.Velocity.Y, 0.1);
    });

    [Fact]
    public void AFixedJointCarriesABodyUntilItIsSwitchedOff() => Launch.Engine(stage =>
    {
        var hook = stage.Add(new Rigidbody2D { BodyType = BodyType.Kinematic, Velocity = Vector2.UnitX });
        var joint = new FixedJoint2D { ConnectedBody = hook };
        var load = Toucher.On(stage, "load", new(0, -1), new Rigidbody2D(), new BoxCollider2D(), joint);
        stage.Wait(1);
        Assert.Equal(0, Vector2.Distance(hook.Position - Vector2.UnitY, load.Transform.Position), 0.05);
        // Destroying the body at the other end of the joint is enough to let the load fall.
        hook.Owner.Destroy();
        stage.Wait(1);
        Assert.True(load.Transform.Position.Y < -4);
    });

    [Fact]
    public void ARagdollPeltedForTenMinutesStaysWholeAndInsideItsWalls() => Launch.Engine(stage =>
    {
        // 6000 frames of 0.1 s make the ten minutes.
        stage.FrameSeconds = 0.1;
        foreach (var side in (float[])[0, 90, 180, 270])
            Toucher.On(stage, "wall", Numbers.Direction(side) * 4, new BoxCollider2D { size = new(2, 10) }).Transform.Rotation =
                side;
        var limbLayer = Layers.Named("limb");
        // Neighbouring limbs overlap at their joints and would otherwise push each other apart.
        Physics2D.IgnoreLayerCollision(limbLayer, limbLayer);
        var hinges = new List<(Rigidbody2D Limb, Rigidbody2D Parent, Vector2 Socket)>();
        var torso = Limb(default, 0, null);
        // The inner call runs first, so each angle gets a limb hinged to the torso and then a
        // second one hinged to the first: eight hinges in all.
        foreach (var angle in (float[])[20, 160, 240, 300])
            Limb(Numbers.Direction(angle) * 0.4f, angle, Limb(default, angle, torso));
        var shots = Enumerable.Range(0, 6)
            .Select(_ => Toucher.On(stage, "shot", new(2), Floating(default), new CircleCollider2D { radius = 0.12f }));
        // The query above is lazy and puts shots on the stage as it is enumerated, so it must be
        // enumerated just once.
        var pellets = shots.Select(shot => shot.Get<Rigidbody2D>()).ToArray();

        for (var frame = 0; frame < 6000; frame++)
        {
            var pellet = pellets[frame % pellets.Length];
            // The pellet starts at 2.7, inside the walls, whose inner faces are 3 units from the
            // centre.
            pellet.Position = Numbers.Direction(Chance.Range(0f, 360)) * 2.7f;
            pellet.Velocity = (torso.Position - pellet.Position).Normalized() * 30;
            stage.Frames();
            foreach (var (limb, parent, socket) in hinges)
            {
                // This allows 3.2 units each way, 0.2 beyond the inner faces.
                Assert.True(Rect.Around(default, new(6.4f)).Contains(limb.Position), $"A limb is at {limb.Position}.");
                Assert.InRange(Vector2.Distance(limb.Position, parent.Transform.TransformPoint(socket)), 0, 0.6f);
            }
        }
        // Guards against a run that passes only because the pellets missed.
        Assert.InRange(pellets.Sum(pellet => pellet.Get<Toucher>().Heard.Count(heard => heard == "hit limb")), 2000,
            int.MaxValue);

        Array.ForEach(pellets, pellet => pellet.Owner.Destroy());
        stage.Wait(5);
        // Hits may stretch a joint by up to 0.6, but after five quiet seconds it must have closed
        // to 0.02.
        Assert.All(hinges, hinge => Assert.InRange(
            Vector2.Distance(hinge.Limb.Position, hinge.Parent.Transform.TransformPoint(hinge.Socket)), 0, 0.02f));

        Rigidbody2D Limb(Vector2 at, float angle, Rigidbody2D? parent)
        {
            var body = new Rigidbody2D { GravityScale = 0, Drag = 0.5f };
            // The offset puts the limb's origin near one end of the capsule, which spans -0.05 to
            // 0.45, so the limb turns about its end.
            var limb = new SceneObject("limb") { Layer = limbLayer }.With(body,
                new CapsuleCollider2D { size = new(0.5f, 0.14f), offset = new(0.2f, 0) });
            (limb.Transform.Position, limb.Transform.Rotation) = (at, angle);
            if (parent is not null)
            {
                limb.Add(new HingeJoint2D { ConnectedBody = parent, limits = (-70, 70) });
                // The socket is kept in the parent's own space, so the parent must already be in
                // position when its child is made.
                hinges.Add((body, parent, parent.Transform.InverseTransformPoint(at)));
            }
            stage.Add(limb);
            return body;
        }
    });

    [Fact]
    public void AHingeKeepsItsLimitsAndItsMuscleLiftsTheLimbBack() => Launch.Engine(stage =>
    {
        // With no connected body the arm hangs from a fixed point at its left end, and gravity
        // turns it down to the lower limit of -30.
        var hinge = new HingeJoint2D { anchor = new(-0.5f, 0), limits = (-30, 30) };
        var arm = Toucher.On(stage, "arm", default, new Rigidbody2D(), new BoxCollider2D { size = new(1, 0.2f) }, hinge);
        stage.Wait(2);
        Assert.Equal(-30, arm.Transform.Rotation, 3.0);
        (hinge.muscleTorque, hinge.restAngle) = (50, 10);
        stage.Wait(2);
        Assert.Equal(10, arm.Transform.Rotation, 3.0);
    });

    [Fact]
    public void ASettledSceneAllocatesNothing() => Launch.Engine(stage =>
    {
        Toucher.On(stage, "floor", new(0, -1), new BoxCollider2D { size = new(100, 1) });
        Toucher.On(stage, "zone", default, new BoxCollider2D { size = new(100, 4), isTrigger = true });
        // Things stand 2 apart, so they do not touch each other; they rest on the floor inside the
        // zone, which keeps both kinds of contact going.
        for (var i = 0; i < 40; i++)
            Toucher.On(stage, "thing", new(i * 2 - 40, 0), new Rigidbody2D(),
                i % 2 == 0 ? new BoxCollider2D() : new CircleCollider2D());
        stage.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Frames(100);
        // The allowance averages 16 bytes a frame.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * 16);
    });

    private static Rigidbody2D Floating(Vector2 velocity) => new() { GravityScale = 0, Velocity = velocity };
}
