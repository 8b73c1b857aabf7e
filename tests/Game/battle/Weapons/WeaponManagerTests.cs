/*
 * Checks how the active balls manager shares a weight budget among periodic weapons, and how its
 * weight and damage totals follow corruption, recovery, upgrades and resets. A wave waits in a
 * queue, takes its weight when it starts, gives it back when it ends, and then rests before it may
 * start again. Corruption can strike at awkward moments, such as inside an activation callback or
 * inside the damage event of the weapon's own hit. The totals must come out exact in these cases,
 * since one unit lost or returned twice would shift the budget for later waves.
 */
namespace Orlimo.Game.Tests;

public class WeaponManagerTests
{
    private const int BouncyBall = 0, BrickStorm = 1, RedLaser = 2, Landmines = 7, Thunder = 8, BoilingWater = 10;
    private const int BeeSwarm = 12, AirStrike = 14, AcidRain = 17, HotPhone = 18;

    [Fact]
    public void WavesStartInStrictOrderWithinTheBudgetAndRestBetween() => Play.InMain(player =>
    {
        var manager = player.Entry.activeBallsManager;
        manager.maxActiveWeight = 3;
        var (first, heavy, last) = (Periodic(player, Thunder), Periodic(player, RedLaser), Periodic(player, BeeSwarm));
        // With a budget of 3, the first takes 1 and the heavy one no longer fits. The last, of
        // weight 1, would fit but must not overtake it.
        heavy.requiredWeight = heavy.activeWeight = 3;
        player.Frames();
        Assert.Equal((true, false, false), (first.IsBallActive, heavy.IsBallActive, last.IsBallActive));

        player.WaitUntil(() => !first.IsBallActive);
        Assert.Equal((true, false, 3), (heavy.IsBallActive, last.IsBallActive, manager.CurrentActiveWeight));

        player.WaitUntil(() => !heavy.IsBallActive);
        var restStart = Time.Game;
        // The heavy wave has returned its 3, and the two light ones start together: 1 + 1 = 2.
        Assert.Equal((true, true, 2), (first.IsBallActive, last.IsBallActive, manager.CurrentActiveWeight));
        // With room for 6, the weights 1 + 1 + 3 fit, so rest is all that can still hold the heavy
        // weapon back.
        manager.maxActiveWeight = 6;
        player.WaitUntil(() => heavy.IsBallActive);
        Assert.InRange(Time.Game - restStart, 5, 7.1);
    });

    [Fact]
    public void AForcedWaveTakesAndReturnsNoWeight() => Play.InMain(player =>
    {
        // A budget of 0 keeps the queue from starting anything, so the wave can come from the
        // forced start alone.
        player.Entry.activeBallsManager.maxActiveWeight = 0;
        var thunder = Periodic(player, Thunder);
        thunder.OnUnlocked();
        Assert.True(thunder.IsBallActive);
        player.WaitUntil(() => !thunder.IsBallActive);
        // A forced wave that gave back weight it had not taken would leave the total below 0 here.
        Assert.Equal(0, player.Entry.activeBallsManager.CurrentActiveWeight);
    });

    [Theory]
    [InlineData(Landmines)]
    [InlineData(RedLaser)]
    public void ACorruptedSlotGivesItsWeightBackAndFiresAgainOnceRecovered(int ballId) => Play.InMain(player =>
    {
        var (manager, ball) = (player.Entry.activeBallsManager, Periodic(player, ballId));
        player.Frames(2);
        player.Save.CorruptSlot(ball.CurrentSlotId, 0);
        // Both totals must drop at once, without a frame in between.
        Assert.Equal((0, 0), (manager.CurrentActiveWeight, manager.TotalActiveBallDamage));
        player.Wait(8);
        Assert.False(ball.IsBallActive);

        player.Save.UncorruptSlot(ball.CurrentSlotId);
        player.Frames();
        Assert.Equal((1, ball.MaxDamageValue), (manager.CurrentActiveWeight, manager.TotalActiveBallDamage));
    });

    [Fact]
    public void AWaveThatCorruptsTheNextInTheQueueLeavesTheBudgetRight() => Play.InMain(player =>
    {
        var (first, victim, last) = (Periodic(player, BrickStorm), Periodic(player, RedLaser), Periodic(player, Thunder));
        // The callback runs while the manager is starting waves, and corrupts the next in line.
        // The first and the last then make 2; the victim must have taken nothing.
        first.onActivate.Add(() => player.Save.CorruptSlot(victim.CurrentSlotId, 0));
        player.Frames();
        Assert.Equal(
            (false, true, 2), (victim.IsBallActive, last.IsBallActive, player.Entry.activeBallsManager.CurrentActiveWeight));
    });

    // As when its hit is the killing one, and the next stickman is the Hacker.
    [Fact]
    public void AWeaponCorruptedByItsOwnHitStopsThereAndRecovers() => Play.InMain(player =>
    {
        player.FrameSeconds = 0.04;
        player.QuietenTheFight();
        player.MeetToughStickman();
        var (manager, save, slot) = (player.Entry.activeBallsManager, player.Save, 0);
        // The handler and the loop below share the variable slot, so assigning it there points the
        // handler at the weapon under test. The check keeps one corruption from being laid over
        // another.
        StickmanManager.OnTakeDamage += (_, _) =>
        {
            if (!save.IsSlotCorrupted(slot))
                save.CorruptSlot(slot, 0);
        };
        int[] ids = [BouncyBall, BrickStorm, RedLaser, Landmines, Thunder, BoilingWater, BeeSwarm, AirStrike, AcidRain, HotPhone];
        Assert.All(ids, id =>
        {
            var ball = player.Equip(id);
            slot = ball.CurrentSlotId;
            // The second round can end only if the recovered weapon really hits again.
            for (var round = 0; round < 2; round++)
            {
                player.WaitUntil(() => save.IsSlotCorrupted(slot), 60);
                player.Wait(3);
                Assert.Equal((0, false), (manager.CurrentActiveWeight, ball.Owner.ActiveSelf));
                save.UncorruptSlot(slot);
            }
            player.Unequip(ball);
        });
    });

    [Fact]
    public void TheDamageDealtFollowsEverythingThatRaisesTheSlotsValue() => Play.InMain(player =>
    {
        var (manager, save, ball) = (player.Entry.activeBallsManager, player.Save, player.Equip(BouncyBall));
        Action[] doublings =
            [() => save.UpgradeSlot(0, 4), () => save.MultiplySlot(0, 2), () => save.AddBall(0), () => save.AddPresCoins(20)];
        // Each step is chosen to double the damage, whatever the steps before it did. The
        // manager's total must follow at once, as this is the one weapon equipped.
        foreach (var raise in doublings)
        {
            var before = ball.MaxDamageValue;
            raise();
            Assert.Equal(2, ball.MaxDamageValue / before, 1e-6);
            Assert.Equal(ball.MaxDamageValue, manager.TotalActiveBallDamage);
        }

        var mostEfficient = ball.MaxDamageValue * ball.efficiencyRange.maxValue;
        save.isBallBoosted = true;
        // Efficiency is drawn from a range, so the boosted value is compared with the range's top:
        // even a poor draw must beat it about 1.6 times.
        Assert.InRange(ball.EffectiveDamage / mostEfficient, 1.599, 2);

        player.Entry.resetter.StartResetting();
        Assert.Equal(0, manager.TotalActiveBallDamage);
    });

    [Fact]
    public void ASlotThatWasCorruptedAtTheStartHitsWithItsValueOnceRecovered()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.CorruptSlot(player.Equip(Thunder).CurrentSlotId, 0));
        Play.InMain(new(folder.Path), player =>
        {
            player.Wait(1);
            Assert.Equal(0, player.Save.coinsStorage);
            // Slot 4 must be the one in which Equip put Thunder in the first run.
            player.Save.UncorruptSlot(4);
            player.Frames();
            Assert.True(player.Save.coinsStorage > 0);
        });
    }

    /// <summary>
    /// The cast limits this helper to weapons that work in waves; another ball id would throw.
    /// </summary>
    private static PeriodicBall Periodic(Player player, int ballId)
    {
        player.QuietenTheFight();
        return (PeriodicBall)player.Equip(ballId);
    }
}
