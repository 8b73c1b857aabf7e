/*
 * Checks curves, clips and the animator's transitions against times worked out by hand. The
 * animator tests run on a stage, whose Wait moves time on, and then compare the current clip, the
 * positions and the events raised.
 */
namespace Orlimo.Engine.Tests;

public class AnimationTests
{
    /// <summary>
    /// Before the first key and after the last, the end values 2 and 0 hold. At 0.5 the value is
    /// halfway from 2 to 4. Two keys share time 1, and the later one, 10, wins; from there 2 lies
    /// halfway down to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    [InlineData(9, 0)]
    public void ACurveInterpolatesJumpsAndHoldsItsEnds(float time, float expected) =>
        Assert.Equal(expected, new Curve((0, 2), (1, 4), (1, 10), (3, 0)).Evaluate(time));

    [Fact]
    public void ADuplicatedAnimatorMovesItsOwnPartsAndRaisesItsOwnEvents() => Launch.Engine(stage =>
    {
        var (leg, dust) = (new SceneObject("leg"), new SceneObject("dust"));
        var kick = new AnimationClip("Kick", 1, Track.X(leg.Transform, Curve.Through(0, 4))) { Next = "Idle" };
        var original = new SceneObject().Holding(leg, dust).With(
            new Animator(new AnimationClip("Idle", 0), kick.At(0.75f, () => dust.SetActive(false)))
            {
                transitions = { Transition.OnTrigger("kick", to: "Kick") },
            });
        var copy = original.Duplicate().Get<Animator>();

        copy.SetTrigger("kick");
        stage.Wait(0.5);
        // Half of the one-second kick has passed, so the leg is halfway to 4 and the event at 0.75
        // is still to come.
        Assert.Equal(2, copy.Transform.Children[0].LocalPosition.X, 0.01);
        Assert.True(copy.Transform.Children[1].Owner.ActiveSelf);

        stage.Wait(0.6);
        // After 1.1 seconds the kick has given way to Idle, which has no track, so the leg stays
        // at 4.
        Assert.Equal(("Idle", 4f), (copy.CurrentClip, copy.Transform.Children[0].LocalPosition.X));
        Assert.False(copy.Transform.Children[1].Owner.ActiveSelf);
        Assert.Equal((0f, true), (leg.Transform.LocalPosition.X, dust.ActiveSelf));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void AFlagHoldsALoopWhichOnlyRealTimePlaysThroughAPause(bool realTime, int expectedSteps) => Launch.Engine(stage =>
    {
        // The event sits at the loop's start. Over 3.5 seconds of real time it is raised at 0, 1,
        // 2 and 3; with time stopped, only on entering the clip.
        var steps = 0;
        var animator = stage.Add(new Animator(new AnimationClip("Idle", 0), AnimationClip.Looping("Walk", 1).At(0, () => steps++))
        {
            realTime = realTime,
            transitions = { Transition.OnBool("go", true, to: "Walk"), Transition.OnBool("go", false, to: "Idle") },
        });
        Time.Scale = 0;
        animator.SetBool("go", true);
        stage.Wait(3.5);
        Assert.Equal(expectedSteps, steps);

        animator.SetBool("go", false);
        stage.Frames();
        Assert.Equal("Idle", animator.CurrentClip);
    });
}
