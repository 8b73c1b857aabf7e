/*
 * Fixes the order in which components get their steps, and what happens when an object is switched
 * off, destroyed or faulty in the middle of them. Most tests put a Probe on the stage, run some
 * frames and compare its journal. That journal is static and shared by all probes, so Probe.Take
 * must empty it before a test looks at the next stretch. The last test measures memory instead.
 */
using SkiaSharp;

namespace Orlimo.Engine.Tests;

[Collection(MeasuredAlone.Name)]
public class LifeCycleTests
{
    [Fact]
    public void StepsRunInDeclaredOrderThenSceneOrder() => Launch.Engine(stage =>
    {
        // Long enough for one fixed step in the frame, as the journal below expects.
        stage.FrameSeconds = 0.025;
        var root = stage.Add(new SceneObject("a").With(new Probe()).Holding(
            new SceneObject("off").With(new Probe { Enabled = false }),
            new SceneObject("entry").With(new Probe { order = -1 })));
        // Creation and enabling go object by object, with the lower order first. The disabled
        // probe is created too, but gets no enable step and no frame steps.
        Assert.Equal("entry.create entry.enable a.create a.enable off.create", Probe.Take());

        stage.Frames();
        // Within a frame each step reaches all the enabled probes before the next step begins.
        Assert.Equal("entry.first a.first entry.fixed a.fixed entry.frame a.frame entry.late a.late", Probe.Take());

        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        Assert.Equal("entry.blur a.blur entry.focus a.focus", Probe.Take());

        root.Destroy();
        // The child counts as dead at once, before its own destroy step has run.
        Assert.False(root.Transform.Children[0].Owner.IsAlive);
        stage.Frames();
        // The destroy steps do not follow the declared order: a, with 0, goes before entry, with
        // -1. The probe that was never enabled gets no disable step, only the destroy step.
        Assert.Equal("entry.disable a.disable a.destroy entry.destroy off.destroy", Probe.Take());
        Assert.Empty(Scenes.Active.Roots);
    });

    /// <summary>
    /// Ending the object cuts off the steps still to come. One switched off in its creation step is
    /// never enabled, so it gets no disable step either, and one destroyed in its frame step gets
    /// no late step.
    /// </summary>
    [Theory]
    [InlineData("create", false, "a.create")]
    [InlineData("enable", false, "a.create a.enable a.disable")]
    [InlineData("first", false, "a.create a.enable a.first a.disable")]
    [InlineData("create", true, "a.create a.destroy")]
    [InlineData("frame", true, "a.create a.enable a.first a.frame a.disable a.destroy")]
    public void AnObjectMayEndItselfInsideAStep(string when, bool destroy, string expected) => Launch.Engine(stage =>
    {
        // Stopped game time keeps fixed steps out of the expected journals.
        Time.Scale = 0;
        stage.Add(new SceneObject("a").With(new Probe
        {
            onStep = (probe, step) =>
            {
                if (step == when && destroy)
                    probe.Owner.Destroy();
                else if (step == when)
                    probe.Owner.SetActive(false);
            },
        }));
        stage.Frames(2);
        Assert.Equal(expected, Probe.Take());
    });

    [Fact]
    public void AFailingStepIsLoggedAndTheFrameGoesOn() => Launch.Engine(stage =>
    {
        // Throws in the frame step alone. The object after it must still get its own.
        stage.Add(new Probe { onStep = (_, step) => Assert.False(step == "frame", "boom") });
        stage.Add(new SceneObject("next").With(new Probe()));
        stage.Frames();
        Assert.Contains("next.frame", Probe.Take());
        stage.ExpectError("boom");
    });

    [Fact]
    public void TheEnableStepWaitsForTheEndOfTheCreationStep() => Launch.Engine(stage =>
    {
        stage.Add(new SceneObject("a").With(new Probe { Enabled = false, onStep = EnableOnCreate }));
        Assert.Equal("a.create created a.enable", Probe.Take());

        // If enabling ran at once, a.enable would come before "created" in the journal.
        static void EnableOnCreate(Probe probe, string step)
        {
            if (step != "create")
                return;
            probe.Enabled = true;
            Probe.Journal.Add("created");
        }
    });

    [Fact]
    public void ADestroyedObjectStaysOutOfTheSceneAndTakesNewChildrenWithIt() => Launch.Engine(stage =>
    {
        var (gone, shelf) = (stage.Add(new SceneObject("gone")), stage.Add(new SceneObject("shelf")));
        var child = stage.Add(new SceneObject("child").With(new Probe()));
        gone.Destroy();
        stage.Frames();
        // Throws away the steps noted so far, so that the last check sees just the child's end.
        Probe.Take();

        stage.Add(gone);
        Assert.DoesNotContain(gone, Scenes.Active.Roots);
        shelf.Holding(gone);
        Assert.Empty(shelf.Transform.Children);

        // Joining a destroyed parent dooms a living child, which gets its disable and destroy
        // steps in the next frame.
        gone.Holding(child);
        stage.Frames();
        Assert.Equal("child.disable child.destroy", Probe.Take());
    });

    /// <summary>
    /// Each case plants one fault in a different place: an event handler, a layout without a
    /// rectangle, a picture that cannot be read, and the suspending event. The same drag, capture
    /// and absence then run for all of them.
    /// </summary>
    [Theory]
    [InlineData("drag")]
    [InlineData("layout")]
    [InlineData("picture")]
    [InlineData("suspending")]
    public void AFaultOutsideTheStepsIsLoggedAndCostsNeitherTheFrameNorThePreferences(string fault) => Launch.Engine(stage =>
    {
        var slider = new Slider();
        stage.Show(Widgets.Box("slider", 0, 0, 200, 40).With(slider));
        stage.Add(new SceneObject("next").With(new Probe(), new Camera()));
        if (fault == "drag")
            slider.onValueChanged.Add(value => Assert.True(value < 0.5f));
        else if (fault == "layout")
            stage.Add(new SceneObject("not a rectangle").With(new LinearLayout()));
        else if (fault == "picture")
            stage.Add(new SpriteRenderer { sprite = Sprite.FromSvg("no view box", () => "<svg/>") });
        else
            GameLoop.Suspending += FailOnce;

        // Ends near the right edge, which takes the value past 0.5 and sets off the handler in the
        // drag case.
        stage.Drag(new(10, 20), new(190, 20));
        var picture = FrameRenderer.Capture();
        Preferences.SetInt("kept", 1);
        stage.Away(1);

        // The probe that shares the scene must have had all its frames; a fault that cost one
        // would leave fewer than 15.
        Assert.Equal(15, Probe.Journal.Count(step => step == "next.late"));
        Assert.True(picture.PixelAt(100, 20).R > 0.9f);
        Assert.True(DataFolder.Exists(Preferences.FileName));
        stage.ExpectError("Exception");

        static void FailOnce()
        {
            // Leaves the event before throwing, so the fault happens once.
            GameLoop.Suspending -= FailOnce;
            throw new InvalidOperationException();
        }
    });

    [Fact]
    public void ADestroyStepCanRescueAChild() => Launch.Engine(stage =>
    {
        var held = new SceneObject("held");
        // A parent's destroy step runs before its children's, which leaves time to move the child
        // to the root. In every other step the child is given the parent it already has.
        stage.Add(new SceneObject("hand").Holding(held).With(new Probe
        {
            onStep = (_, step) => held.Transform.SetParent(step == "destroy" ? null : held.Transform.Parent),
        })).Destroy();
        stage.Frames();
        Assert.True(held is { IsAlive: true, ActiveInHierarchy: true });
    });

    [Fact]
    public void TwoThousandIdleObjectsAllocateNothingInAFrame() => Launch.Engine(stage =>
    {
        var dot = Sprite.FromSvg("dot", () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><circle cx="48" cy="48" r="48" fill="#fff"/></svg>""");
        stage.Add(new Camera());
        // Lays the dots out in 40 rows of 50, from -2.5 to 2.4 across and from -4 to 3.8 up.
        for (var i = 0; i < 2000; i++)
        {
            var idler = stage.Add(new SceneObject().With(new Idler(), new SpriteRenderer { sprite = dot })).Transform;
            (idler.Position, idler.LocalScale) = (new(i % 50 * 0.1f - 2.5f, i / 50 * 0.2f - 4), new(0.1f, 0.1f));
        }
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Kept in a variable so that the measured call does not have to create a delegate.
        Action draw = () => FrameRenderer.Draw(surface.Canvas, Screen.Size);
        // These frames take the one-time costs, such as first steps and starting routines, before
        // counting begins.
        stage.Frames(5, draw);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Frames(20, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private sealed class Idler : Component
    {
        protected override void OnFirstFrame() => StartRoutine(IdleLoop());
        protected override void OnFrame() => Transform.LocalRotation += Time.Delta;

        private static IEnumerable<Wait> IdleLoop()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }
}
