/*
 * Checks movers, oscillators and position sources by where they are after a known time. Movers
 * that can be interrupted go through CutShort, which switches their object off and on in
 * mid-course, and are then started again to show that no stale running state blocks them.
 * Oscillators are sampled frame by frame, and sources are asked for their points directly. Point
 * and Place build the fixed positions that the tests feed in. Exact comparisons are used where a
 * movement has to end on its target, and tolerances where it is read on the way.
 */
namespace Kestra.Tests;

public class MoverTests
{
    [Fact]
    public void AMoveCutShortCanBeStartedAgainAndCompletesOnce() => Launch.Engine(stage =>
    {
        var completed = 0;
        var mover = stage.Add(new MoveTo
        {
            duration = 1,
            destination = Point(4, 2, 9),
            zStay = true,
            onComplete = { () => completed++ },
        });
        mover.StartMove();
        CutShort(stage, mover);
        mover.StartMove();
        // A start during a move must not add a second completion. The cut-short move must not
        // count either, so the total is 1, and Z stays 0 despite the 9 in the destination.
        mover.StartMove();
        stage.Wait(1.2);
        Assert.Equal((new Vector3(4, 2, 0), 1), (mover.Transform.Position3, completed));
    });

    [Fact]
    public void AShakeCutShortPutsTheCameraBackAndCanBeStartedAgain() => Launch.Engine(stage =>
    {
        var shaker = stage.Add(new CameraVibrator { radius = 1, duration = 1 });
        var rest = shaker.Transform.Position = new(3, 4);
        shaker.TryVibrate();
        CutShort(stage, shaker);
        // No frame has passed since the object was switched back on, so switching it off and on
        // must itself restore the position.
        Assert.Equal(rest, shaker.Transform.Position);

        shaker.TryVibrate();
        stage.Wait(0.5);
        shaker.TryVibrate();
        var caught = shaker.Transform.Position;
        Assert.NotEqual(rest, caught);
        Time.Scale = 0;
        stage.Wait(1);
        // The shake runs on game time: stopped in the middle, it holds the displaced position
        // instead of moving on or going back.
        Assert.Equal(caught, shaker.Transform.Position);
        Time.Scale = 1;
        // This covers the whole duration of 1 second counted from the second call, so it suffices
        // whether or not that call prolongs the shake.
        stage.Wait(1.1);
        Assert.Equal(rest, shaker.Transform.Position);
    });

    [Fact]
    public void AStretchCutShortCanBeStartedAgain() => Launch.Engine(stage =>
    {
        var stretch = new QuadStretchTo { targetStretch = new(1, 3, 2, 0), duration = 1 };
        var quad = stage.Add(new SceneObject().With(new QuadStretcher(), stretch)).Transform;
        stretch.Stretch();
        CutShort(stage, stretch);
        // Stopping when the stretch has already been cut short must do no harm to the next start.
        stretch.StopStretching();
        stretch.Stretch();
        stage.Wait(1.2);
        // The stretch reaches 1 left, 3 right, 2 up and 0 down, so the quad is 1 + 3 = 4 wide and
        // 2 high, with its centre at ((3 - 1) / 2, (2 - 0) / 2) = (1, 1). Both errors together
        // must stay within 0.15.
        Assert.InRange(Vector2.Distance(new(1, 1), quad.Position) + Vector2.Distance(new(4, 2), quad.Scale), 0, 0.15);
    });

    [Fact]
    public void OscillatorsKeepToTheirBands() => Launch.Engine(stage =>
    {
        var sweeper = stage.Add(new VerticalLinearOscillator());
        var bouncer = stage.Add(new VerticalBouncing { gravityMagnitude = 10, groundY = -2 });
        var swinger = stage.Add(new GeneralOscillator
        {
            positionCurve = Vector3AnimationCurve.Linear(0, default, 1, new(5, 3, 0)),
            ignoreX = true,
        });
        var wanderer = stage.Add(new MoveRandomInCircle { speed = -2 });
        // Its position is not checked; it only puts a radius of 0 through the same frames.
        stage.Add(new MoveRandomInCircle { radius = 0 });
        stage.Wait(1.5);
        var heights = new List<Vector4>();
        for (var frame = 0; frame < 240; frame++)
        {
            stage.Frames();
            // One vector per frame lets Min and Max work on four movers at once, component by
            // component. The swinger is measured by length: 3 at most with X ignored, but about
            // 5.83 if the 5 in X were let in.
            heights.Add(new(sweeper.TargetPosition.Y, bouncer.TargetPosition.Y, swinger.TargetPosition.Length(),
                wanderer.Transform.Position.Length()));
        }
        var (lowest, highest) = (heights.Aggregate(Vector4.Min), heights.Aggregate(Vector4.Max));
        // No tolerance here: the samples must include both ends of each band exactly and nothing
        // beyond them.
        Assert.Equal((new Vector3(-1, -2, 0), new Vector3(1, 0, 3)), (lowest.AsVector3(), highest.AsVector3()));
        Assert.InRange(highest.W, 0.5, 1);
    });

    [Fact]
    public void GatedMoversSleepUntilStartedAndAfterTheirEnd() => Launch.Engine(stage =>
    {
        var landings = 0;
        var fall = stage.Add(new FreeFall { destination = Point(0, -5, 0), stopFallingEvent = { () => landings++ } });
        var hop = stage.Add(new PositionOffsetAnimator { offsetYCurve = Curve.Linear(0, 0, 1, 1), amplitudeY = 2 });
        Assert.False(fall.Enabled || hop.Enabled);
        fall.StartFall();
        hop.StartAnimate();
        stage.Wait(2);
        // The hop ends at curve value 1 times amplitude 2, and the landing is reported once
        // although the wait may outlast the fall.
        Assert.Equal((-5, 2, 1), (fall.TargetPosition.Y, hop.TargetPosition.Y, landings));
        Assert.False(fall.Enabled || hop.Enabled);
    });

    [Fact]
    public void ASyncedOffsetBlendsToItsNewSource() => Launch.Engine(stage =>
    {
        var sync = stage.Add(new DeltaPositionSync
        {
            sourceAnchor = Place(0, 0, 0),
            sourceObject = Place(1, 2, 0),
            targetAnchor = Place(10, 10, 5),
            targetObject = Place(0, 0, 3),
        });
        stage.Frames();
        // The source offset (1, 2) is added to the target anchor (10, 10), while Z keeps the
        // object's own 3, not the anchor's 5.
        Assert.Equal(new(11, 12, 3), sync.targetObject.Position3);
        sync.ChangeSources(sync.SourceAnchor, Place(5, 2, 0), 1);
        stage.Wait(0.5);
        // The new offset is 5 in X, so X goes from 11 to 15 within a second and is near 13
        // halfway.
        Assert.Equal(13, sync.targetObject.Position.X, 0.1);
        stage.Wait(0.6);
        Assert.Equal(15, sync.targetObject.Position.X);
    });

    [Fact]
    public void SourcesAnswerTheirPoints() => Launch.Engine(stage =>
    {
        var modifier = new Vector3Modifier { overrideY = true, overrideVector = new(0, 5, 0), offsetVector = new(1, 1, 0) };
        // The override comes before the offset: Y becomes 5, then 5 + 1 = 6, while X and Z start
        // from the transform's 2 and 4.
        Assert.Equal(new(3, 6, 4),
            new TransformPositionProvider { targetTransform = Place(2, 3, 4), modifier = modifier }.Position3);

        var arc = new YCurveRandomPositionProvider
        {
            originalPositionProvider = Point(5, 1, 0),
            leftDistance = 1,
            rightDistance = 3,
            yCurve = Curve.Through(0, 4),
        };
        // Read once, so that X and Y belong to the same point. X lies between 5 - 1 = 4 and 5 + 3
        // = 8, and the curve rises by 4 over that width of 4 from the base height 1, so Y = 1 + (X
        // - 4) = X - 3.
        var point = arc.Position;
        Assert.Equal(point.X - 3, point.Y, 1e-4);

        var ride = new JetPackRidePositionProvider { referencePositionProvider = Point(7, 0, 0), maxY = 1 };
        ride.Initialize();
        stage.Frames();
        // Two reads within one frame must agree, so reading the position must not move the ride
        // on.
        Assert.Equal(ride.Position, ride.Position);
        stage.WaitUntil(() => ride.Position == new Vector2(7, 1), 1);
        ride.SwitchToFall();
        stage.WaitUntil(() => ride.Position == new Vector2(7, 0), 1);
    });

    private static ConstantPositionProvider Point(float x, float y, float z) => new() { position = new(x, y, z) };

    private static Transform Place(float x, float y, float z) =>
        new SceneObject { Transform = { Position3 = new(x, y, z) } }.Transform;

    /// <summary>
    /// Interrupts a component 0.3 seconds into its run, which must be shorter than its duration;
    /// the callers use 1 second. The object ends up active, so the caller can start the component
    /// again at once.
    /// </summary>
    private static void CutShort(Stage stage, Component component)
    {
        stage.Wait(0.3);
        component.Owner.SetActive(false);
        component.Owner.SetActive(true);
    }
}
