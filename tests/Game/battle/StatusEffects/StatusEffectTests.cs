/*
 * Checks the timed effects put on a stickman (freeze, fire, stings, decay, electric shock) and the
 * joint by which another body can carry him. Each test meets a plain stickman, applies the effect
 * through his own methods or through the small Add...Time objects, then lets game time run. What
 * is checked is what the player would notice: position, colour, the scale of a mark, sound and
 * sorting order. Each effect is also followed to its end, where the normal look or motion must be
 * back.
 */
namespace Orlimo.Game.Tests;

public class StatusEffectTests
{
    [Fact]
    public void IceStopsHimDeadAndHeMovesOnAsHeWas() => Play.InMain(player =>
    {
        var stickman = player.Meet("Stickman");
        var (torso, look) = (stickman.bodyRigidbody2D, stickman.body.Get<StickmanFreezing>().spriteRenderer);
        stickman.AddFreezeTime(1);
        Time.Scale = 0;
        // Velocity is set after the freeze is added but before a frame has run, and with time
        // stopped. This exact value must come back when he thaws.
        torso.Velocity = new(3, 0);
        player.Frames();
        Time.Scale = 1;
        player.Frames(3);
        var frozenAt = torso.Position;
        player.ThrowBricks(2);
        Assert.Equal(frozenAt, torso.Position);
        // Ice blocks movement, not damage: the bricks still pay coins.
        Assert.True(player.Save.coins > 0);
        Assert.NotEqual(stickman.NormalColor, look.color);

        player.WaitUntil(() => torso.BodyType == BodyType.Dynamic, 1);
        Assert.Equal((new Vector2(3, 0), stickman.NormalColor), (torso.Velocity, look.color));

        stickman.AddFreezeTime(2);
        player.Frames();
        player.Stickmen.KillNow();
        // Freezing him again after his death must not take hold, or the body would hang in the air
        // as it stood.
        stickman.AddFreezeTime(2);
        player.Frames();
        Assert.Equal(BodyType.Dynamic, torso.BodyType);
    });

    [Theory]
    [InlineData(typeof(StickmanFirePart))]
    [InlineData(typeof(StickmanStungPart))]
    [InlineData(typeof(StickmanDecayPart))]
    public void MarksShowWhileTheirCappedTimerRuns(Type mark) => Play.InMain(player =>
    {
        var stickman = player.Meet("Stickman");
        Action<float> add = mark == typeof(StickmanFirePart) ? stickman.AddFireTime
            : mark == typeof(StickmanStungPart) ? new AddStungTime().AddTime : new AddDecayTime().AddTime;
        var shown = stickman.Owner.FindAllInChildren<Component>().First(mark.IsInstanceOfType).Transform;
        Assert.Equal(0, shown.LocalScale.X);

        // The two additions do not make 6 seconds. The timer is capped near 5, so after 2.5
        // seconds the mark is at half its scale, and after 5.1 it is gone.
        add(3);
        add(3);
        player.Frames();
        var full = shown.LocalScale.X;
        Assert.InRange(full, 0.98f, 1.2f);
        Assert.Equal(mark == typeof(StickmanDecayPart), stickman.Owner.FindAllInChildren<AudioSource>().Single().IsPlaying);
        player.Wait(2.5);
        Assert.Equal(full / 2, shown.LocalScale.X, 0.02);
        player.Wait(2.6);
        Assert.Equal(0, shown.LocalScale.X);
        Assert.False(stickman.Owner.FindAllInChildren<AudioSource>().Single().IsPlaying);
    });

    [Fact]
    public void AShockFlickersHisSkeletonAndLeavesItHidden() => Play.InMain(player =>
    {
        var bone = player.Meet("Stickman").Owner.FindAllInChildren<StickmanElectricShockedPart>()[0];
        new AddElectricShockTime().AddTime(0.8f);
        var flips = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = bone.spriteRenderer.sortingOrder;
            player.Frames();
            flips += before == bone.spriteRenderer.sortingOrder ? 0 : 1;
        }
        // An even number of flips ends on the order it began with, so the skeleton is behind the
        // body again.
        Assert.Equal((6, bone.normalSortingOrder), (flips, bone.spriteRenderer.sortingOrder));
    });

    [Fact]
    public void ABodyThatPinsHimCarriesHimUntilItLetsGo() => Play.InMain(player =>
    {
        var stickman = player.Meet("Stickman");
        var hook = player.Add(new Rigidbody2D { BodyType = BodyType.Kinematic, Velocity = Vector2.UnitX });
        var (holder, rival) = (new AttachStickmanToRigidbody { rigidbody2D = hook }, new AttachStickmanToRigidbody());
        var start = stickman.body.Transform.Position;
        holder.TryAttach();
        rival.TryAttach();
        // The rival did not get hold of him, so its detach must not break the holder's grip.
        rival.TryDetach();
        player.Wait(1);
        // The hook moves one unit a second, so after one second he must be one unit further on.
        Assert.Equal(0, Vector2.Distance(start + Vector2.UnitX, stickman.body.Transform.Position), 0.1);
        holder.TryDetach();
        player.Wait(5);
        Assert.Same(stickman, player.Stickmen.CurrentStickman);
    });
}
