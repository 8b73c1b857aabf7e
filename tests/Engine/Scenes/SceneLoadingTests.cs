/*
 * Covers how scenes replace or join one another and which objects go with them. A load is only
 * asked for by the call; the work happens in the frames that follow, so each loading test runs
 * frames before it looks at the result. The last test is about placement under a new parent.
 */
namespace Orlimo.Engine.Tests;

public class SceneLoadingTests
{
    [Fact]
    public void ALoadWaitsForItsActivationAndSparesWhatIsKept() => Launch.Engine(stage =>
    {
        Scenes.Register("next", () => [new SceneObject("new").With(new Probe())]);
        var (old, kept) = (stage.Add(new SceneObject("old")), stage.Add(new SceneObject("kept")));
        Scenes.KeepAcrossLoads(kept);

        var load = Scenes.Load(0);
        load.AllowActivation = false;
        load.Completed += _ => Probe.Journal.Add("completed");
        stage.Frames(3);
        // Three frames change nothing while activation is held back: the old object lives and the
        // new one has had no step.
        Assert.Equal((SceneOperation.ReadyProgress, true, ""), (load.Progress, old.IsAlive, Probe.Take()));

        load.AllowActivation = true;
        stage.Frames();
        // Completed is raised after the new objects are created and enabled, but before their
        // first frame.
        Assert.StartsWith("new.create new.enable completed new.first", Probe.Take());
        Assert.Equal(("next", false, true), (Scenes.Active.Name, old.IsAlive, kept.IsAlive));
    });

    [Fact]
    public void UnloadingAnAdditiveSceneTakesOnlyItsOwnObjects() => Launch.Engine(stage =>
    {
        var own = new SceneObject();
        Scenes.Register("extra", () => [own]);
        Scenes.Load("extra", LoadSceneMode.Additive);
        stage.Frames();
        // The first copy is put into the extra scene by hand and goes with it. The second is left
        // where Duplicate puts it, and survives.
        var (moved, stayed) = (own.Scene!.Add(own.Duplicate()), own.Duplicate());

        Scenes.Unload("extra");
        stage.Frames();

        Assert.Equal((false, false, true), (own.IsAlive, moved.IsAlive, stayed.IsAlive));
    });

    [Fact]
    public void WhatAnUnloadedSceneLeavesBehindGoesWithIt() => Launch.Engine(stage =>
    {
        var debris = new SceneObject("debris");
        Scenes.Register("extra", () => [new SceneObject().With(new Probe { onStep = (_, step) => LeaveDebris(step) })]);
        Scenes.Register("next", () => []);
        Scenes.Load("extra", LoadSceneMode.Additive);
        // Asked for before any frame has passed, so one frame both brings in the extra scene and
        // replaces it.
        Scenes.Load("next");
        stage.Frames();
        Assert.False(debris.IsAlive);

        void LeaveDebris(string step)
        {
            // The disable step runs during the unloading, so the debris arrives while its scene is
            // already on its way out.
            if (step == "disable")
                Scenes.Active.Add(debris);
        }
    });

    [Fact]
    public void ReparentingKeepsTheWorldPlacement() => Launch.Engine(stage =>
    {
        var parent = stage.Add(new SceneObject()).Transform;
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(2, 1), 90, new(2));
        var child = stage.Add(new SceneObject()).Transform;
        child.Position = new(2, 3);

        child.SetParent(parent);

        // The child is (0, 2) away from the parent. Turned back by 90 degrees that is (2, 0), and
        // halved for the scale of 2 it is (1, 0).
        Assert.Equal((new Vector2(1, 0), -90, new Vector2(0.5f)), (child.LocalPosition, child.LocalRotation, child.LocalScale));
        parent.Position = default;
        Assert.Equal(new(0, 2), child.Position);
    });
}
