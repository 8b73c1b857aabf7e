/*
 * Checks which contacts, ray hits and pointer calls colliders receive. Most tests place named
 * objects with Toucher.On, let the stage run so that physics takes its steps, and compare the
 * texts each Toucher has heard. Order matters in those lists, since they show that an enter comes
 * before its exit and that nothing is reported twice. Layers, camera masks and interface covers
 * are then used to hold calls back.
 */
namespace Orlimo.Engine.Tests;

public class ContactTests
{
    [Fact]
    public void BothSidesHearOfAContactWithItsPointAndTheirOwnNormal() => Launch.Engine(stage =>
    {
        var floor = Toucher.On(stage, "floor", default, new EdgeCollider2D { Points = [new(-3, 0), new(0, 0), new(3, 0)] });
        var ball = Toucher.On(stage, "ball", new(1, 1), new Rigidbody2D(), new CircleCollider2D());
        stage.Wait(1);
        // The upward impulse lifts the resting ball off the floor, which produces the parting
        // call.
        ball.Get<Rigidbody2D>().AddImpulse(new(0, 9));
        stage.Wait(0.2);

        Assert.Equal(["hit floor", "part floor"], ball.Heard);
        Assert.Equal(["hit ball", "part ball"], floor.Heard);
        Assert.True(ball.Stays > 10);
        Assert.Equal(0, Vector2.Distance(new(1, 0), ball.LastContact.Point), 0.06);
        // Each side gets the normal that points towards itself.
        Assert.Equal((Vector2.UnitY, -Vector2.UnitY), (ball.LastContact.Normal, floor.LastContact.Normal));
    });

    [Fact]
    public void WhatSwitchesItselfOffHearsNoMoreUntilItIsUsedAgain() => Launch.Engine(stage =>
    {
        Toucher.On(stage, "floor", new(-0.5f, 0), new BoxCollider2D());
        Toucher.On(stage, "floor", new(0.5f, 0), new BoxCollider2D());
        // The box overlaps both floors by 0.01 from the start, so two contacts are due together.
        // Once the first switches it off, the second must stay unheard, and each use adds one
        // entry.
        var drop = Toucher.On(stage, "drop", new(0, 0.99f), new Rigidbody2D(), new BoxCollider2D());
        drop.leavesOnTouch = true;
        for (var use = 1; use <= 3; use++)
        {
            drop.Owner.SetActive(true);
            stage.WaitUntil(() => !drop.Owner.ActiveSelf, 1);
            Assert.Equal(Enumerable.Repeat("hit floor", use), drop.Heard);
        }
    });

    [Theory]
    [InlineData(null, false, "hit target")]
    [InlineData(BodyType.Dynamic, false, "hit target")]
    [InlineData(BodyType.Kinematic, false, "hit target")]
    [InlineData(BodyType.Dynamic, true, "enter target")]
    [InlineData(null, true, "enter target")]
    public void NothingFastSkipsOverSomethingThin(BodyType? targetType, bool isTrigger, string expected) => Launch.Engine(stage =>
    {
        // At 45 units a second a shot covers 0.9 in a step of 0.02 s, far more than the thin
        // target. Shifting the start by 0.09 in each of ten lanes tries ten phases of that step,
        // so a lucky landing on the target cannot hide a miss.
        for (var lane = 0; lane < 10; lane++)
        {
            var target = Toucher.On(stage, "target", new(0, lane * 10), new CapsuleCollider2D { size = new(0.1f, 1) });
            // Null leaves the target as a collider without a body.
            if (targetType is { } type)
                target.Owner.Add(new Rigidbody2D { BodyType = type, GravityScale = 0 });
            var shot = Toucher.On(stage, "shot", new(-3 - lane * 0.09f, lane * 10),
                new Rigidbody2D { GravityScale = 0, Velocity = new(45, 0) },
                new CircleCollider2D { radius = 0.06f, isTrigger = isTrigger });
            stage.Wait(0.2);
            Assert.Equal(expected, shot.Heard.FirstOrDefault());
        }
    });

    [Fact]
    public void AColliderMovedAndScaledByItsTransformMakesTriggerContacts() => Launch.Engine(stage =>
    {
        var gate = Toucher.On(stage, "gate", new(3, 0), new BoxCollider2D { isTrigger = true });
        var man = Toucher.On(stage, "man", default, new CircleCollider2D());
        // At a distance of 0.9 the man reaches 0.5 and the gate 0.5, so they meet; at half scale
        // the gate reaches 0.25 and they part. The mirrored scale of -2 reaches 1 and meets again,
        // and a scale of zero ends the contact.
        foreach (var change in (Action[])[() => gate.Transform.Position = new(0.9f, 0),
            () => gate.Transform.LocalScale = new(0.5f),
            () => gate.Transform.LocalScale = new(-2, 1), () => gate.Transform.LocalScale = default])
        {
            change();
            stage.Wait(0.1);
        }
        Assert.Equal(["enter gate", "exit gate", "enter gate", "exit gate"], man.Heard);
        gate.Transform.LocalScale = new(4, 2);
        // No time passes after the scale is set, so the bounds must follow the transform at once.
        Assert.Equal(Rect.Around(new(0.9f, 0), new(4, 2)), gate.Get<Collider2D>().Bounds);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void IgnoredLayersMeetOnlyOnceTheLayerChanges(bool isTrigger) => Launch.Engine(stage =>
    {
        Physics2D.IgnoreLayerCollision(Layers.Default, Layers.Named("ghost"));
        Toucher.On(stage, "block", default, new BoxCollider2D { isTrigger = isTrigger });
        var ghost = Toucher.On(stage, "ghost", new(0.5f, 0), new Rigidbody2D { GravityScale = 0 }, new CircleCollider2D());
        ghost.Owner.Layer = Layers.Named("ghost");
        stage.Wait(0.1);
        Assert.Empty(ghost.Heard);
        // Neither object moves, so the change of layer alone has to bring the contact about.
        ghost.Owner.Layer = Layers.Default;
        stage.Wait(0.1);
        Assert.EndsWith("block", ghost.Heard[0]);
    });

    [Fact]
    public void ARayStopsAtTheNearestColliderOfItsLayers() => Launch.Engine(stage =>
    {
        var far = Toucher.On(stage, "far", new(5, 0), new BoxCollider2D());
        var near = Toucher.On(stage, "near", new(2, 0), new Rigidbody2D(), new CircleCollider2D());
        far.Owner.Layer = Layers.Named("wall");

        // The direction's length of 3 does not count: the near circle begins at 2 - 0.5 = 1.5, and
        // the last number is 1.5 / 8.
        Assert.Equal(new(near.Get<Collider2D>(), new(1.5f, 0), -Vector2.UnitX, 1.5f, 0.1875f),
            Physics2D.Raycast(default, new(3, 0), 8));
        Assert.Equal(4.5f, Physics2D.Raycast(default, Vector2.UnitX, 8, Layers.Mask("wall"))?.Distance);
        near.Transform.Position = new(2, 3);
        // The near circle has moved away and the far box begins at 4.5, beyond the ray's 4.
        Assert.Null(Physics2D.Raycast(default, Vector2.UnitX, 4));
    });

    [Fact]
    public void AColliderHearsThePointerUnlessTheCameraOrTheInterfaceKeepsItAway() => Launch.Engine(stage =>
    {
        var camera = stage.Add(new Camera());
        var hat = Toucher.On(stage, "hat", default, new CircleCollider2D());
        stage.Tap(270, 480);
        stage.Drag(new(270, 480), new(10, 10));
        // The tap gives the first four calls. The drag is released elsewhere, so it ends with
        // leave and up but no click.
        Assert.Equal("hover down click up down leave up", string.Join(' ', hat.Heard));

        hat.Heard.Clear();
        camera.eventMask = 0;
        stage.Tap(270, 480);
        camera.eventMask = Layers.Everything;
        var cover = SceneObject.Interface().With(new Image { raycastTarget = true });
        cover.RectTransform.Size = new(50);
        // The cover lies over the screen's centre and takes the tap although the camera's mask is
        // open again.
        stage.Add(Canvas.Create("interface").Holding(cover));
        stage.Tap(270, 480);
        Assert.Empty(hat.Heard);
    });
}
