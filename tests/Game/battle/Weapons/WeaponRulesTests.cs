/*
 * Checks the rules of single weapons: how damage is split over hits, which marks they leave, and
 * how they behave when swapped out or when the stickman changes under them. Nearly all tests go
 * through Arm, which equips a weapon against a stickman too tough to die, fixes its efficiency at
 * 1 and records the hits in a list. Expected damage can therefore be compared with MaxDamageValue
 * directly. Time is moved by the player's waits and frames, and a wave's end is read from
 * IsBallActive.
 */
namespace Orlimo.Game.Tests;

public class WeaponRulesTests
{
    private const int RedLaser = 2, Landmines = 7, Thunder = 8, WallSaw = 11, BeeSwarm = 12, FreezeRay = 15;
    private const int HotPhone = 18, HeartWall = 19, Flamethrower = 20, LiveWire = 22, OldClock = 23, RotCloud = 25;

    [Theory]
    [InlineData(Thunder, 3, 3.6)]
    [InlineData(HotPhone, 1, 3)]
    [InlineData(BeeSwarm, 480, 8)]
    public void AWaveSplitsOneDamageValueOverItsHits(int ballId, int hitsCount, double seconds) => Play.InMain(player =>
    {
        var (ball, hits) = Arm<PeriodicBall>(player, ballId);
        (ball as DamageOverTimeBall)?.durationRange = new(8, 8);
        player.Frames();
        var start = Time.Game;
        player.WaitUntil(() => !ball.IsBallActive);
        Assert.Equal(seconds, Time.Game - start, 0.1);
        // Up to 1% more hits are allowed, which is 4 for the bees and none for the others.
        Assert.InRange(hits.Count, hitsCount, hitsCount * 1.01);
        // However many hits there are, together they are worth one damage value.
        Assert.Equal(1, hits.Sum() / ball.MaxDamageValue, 0.01);
    });

    [Fact]
    public void AWeaponSwappedOutWhileQueuedOrStrikingHitsNoMore() => Play.InMain(player =>
    {
        var (ball, hits) = Arm<ThunderBall>(player, Thunder);
        // Taken out before a single frame has run, so its wave has not started.
        player.Unequip(ball);
        player.Wait(2);
        Assert.Empty(hits);

        player.Equip(Thunder);
        // A full wave strikes three times. After 1.3 seconds two strikes have landed, and the
        // third must not follow once the weapon is gone.
        player.Wait(1.3);
        player.Unequip(ball);
        player.Wait(10);
        Assert.Equal(2, hits.Count);
    });

    [Fact]
    public void WeaponsLeaveTheirMarksOnTheStickman() => Play.InMain(player =>
    {
        (int Id, Func<Stickman, float> Timer)[] marks =
        [
            (BeeSwarm, stickman => stickman.CurrentStungTime),
            (FreezeRay, stickman => stickman.CurrentFreezeTime),
            (Flamethrower, stickman => stickman.CurrentFireTime),
            (LiveWire, stickman => stickman.CurrentElectricShockTime),
            (RotCloud, stickman => stickman.CurrentDecayTime),
        ];
        // Each pass adds one more damage handler through Arm, with a list of its own, so earlier
        // weapons' lists do not matter here.
        Assert.All(marks, mark =>
        {
            var (ball, _) = Arm<Ball>(player, mark.Id);
            player.WaitUntil(() => mark.Timer(player.Entry.stickmanMan.CurrentStickman) > 0);
            player.Unequip(ball);
        });
    });

    [Fact]
    public void ALaserHitsInFullOnceForEachEntryOntoTheStickman() => Play.InMain(player =>
    {
        var (laser, hits) = Arm<RedLaserBall>(player, RedLaser);
        var (entries, wasHitting) = (0, false);
        // The first frame has to run before the condition is read, because the wave starts in it.
        do
        {
            player.Frames();
            // Counts the moments at which the beam goes from missing to hitting. Staying on him
            // adds nothing, so the hits must equal the entries, each at full damage.
            entries += laser.IsHittingPlayer && !wasHitting ? 1 : 0;
            wasHitting = laser.IsHittingPlayer;
            Assert.Equal(laser.IsScanning, laser.Get<LineRenderer>().Enabled);
        }
        while (laser.IsBallActive);
        Assert.NotEmpty(hits);
        Assert.Equal(Enumerable.Repeat(laser.MaxDamageValue, entries), hits);
        Assert.Equal(laser.ScanTransform.Position, laser.BeamHit.Point);
    });

    [Theory]
    [InlineData(RedLaser, false)]
    [InlineData(RedLaser, true)]
    [InlineData(FreezeRay, false)]
    public void ALaserHurtsEveryStickmanThatItVisiblyBurns(int ballId, bool bornMidSweep) => Play.InMain(player =>
    {
        var (laser, hits) = Arm<RedLaserBall>(player, ballId);
        var stickmanMan = player.Entry.stickmanMan;
        var burn = laser.Get<LaserBallRenderer>().hitPlayerTip;
        if (bornMidSweep)
        {
            player.Wait(2);
            player.WaitUntil(() => burn.ActiveInHierarchy);
            // Earlier hits belong to the old stickman and would spoil the count of burnings.
            hits.Clear();
        }
        // The sweep starts, or goes on, on a newborn who cannot be hurt yet.
        stickmanMan.SpawnNewStickman(destroyImmediately: true, newStickmanId: 0);
        player.Frames();

        // Each stretch of burning on one stickman hurts him once, though it began while he could not be hurt.
        var (burnings, burnt) = (0, (Stickman?)null);
        for (var wasBurning = false; laser.IsBallActive; player.Frames())
        {
            var isBurning = burn.ActiveInHierarchy && !stickmanMan.IsImmortal;
            // A stretch that began while he was immortal has wasBurning set already. It is still
            // counted once, when he becomes vulnerable, because burnt is not yet this stickman.
            if (isBurning && (!wasBurning || burnt != stickmanMan.CurrentStickman))
                (burnings, burnt) = (burnings + 1, stickmanMan.CurrentStickman);
            // Takes the flame alone, without immortality, so that one stretch is not split in two.
            wasBurning = burn.ActiveInHierarchy;
        }
        Assert.NotEqual(0, burnings);
        Assert.Equal(burnings, hits.Count);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePhoneOutlivesItsHolderAndHurtsNobodyElse(bool removedAtOnce) => Play.InMain(player =>
    {
        var (phone, hits) = Arm<GalaxyNo7Ball>(player, HotPhone);
        // The phone's single hit comes 3 seconds into the wave, so its holder is replaced half a
        // second before it.
        player.Wait(2.5);
        player.Entry.stickmanMan.SpawnNewStickman(removedAtOnce, newStickmanId: 0);
        player.WaitUntil(() => !phone.IsBallActive);
        Assert.Empty(hits);

        // The next wave shows that losing its holder has not broken the phone.
        player.WaitUntil(() => phone.IsBallActive);
        Assert.True(phone.phoneObject.ActiveInHierarchy);
        player.WaitUntil(() => hits.Count == 1);
    });

    [Fact]
    public void MinesTakeOneCellEachAndFreeItOnce() => Play.InMain(player =>
    {
        var (layer, _) = Arm<LandmineBall>(player, Landmines);
        var (field, cellsCount) = (player.Entry.playField, layer.mineRows * layer.mineColumns);
        // Three more mines are asked for than there are cells, and those three calls must return
        // false.
        Assert.Equal(cellsCount, Enumerable.Range(0, cellsCount + 3).Count(_ => layer.SpawnNewMine(1)));
        var mines = Scenes.FindAll<Landmine>().ToList();
        Assert.Equal(cellsCount, mines.Select(mine => mine.CellPos).Distinct().Count());
        // The point one mine width across and one height down must lie in the field too, so that
        // mines do not stick out over the edge.
        Assert.All(mines,
            mine => Assert.True(field.IsInPlayField(mine.Transform.Position + new Vector2(layer.mineWidth, -layer.mineHeight))));

        mines[3].TryReturnToPool();
        // The second return must do nothing. If it freed the cell again, both spawns below would
        // succeed.
        mines[3].TryReturnToPool();
        Assert.Equal((true, false), (layer.SpawnNewMine(1), layer.SpawnNewMine(1)));
    });

    [Fact]
    public void TheSawRunsClockwiseFromCornerToCorner() => Play.InMain(player =>
    {
        Arm<Ball>(player, WallSaw);
        var (saw, corners) = (player.The<TippedSaw>(), player.Entry.playFieldCorners);
        // The order of the corners is the path itself, ending where the round closes. Each edge
        // gets its own time limit of edgeTime plus a tenth of a second.
        foreach (var corner in (SceneObject[])[corners.Corner1, corners.Corner2, corners.Corner3, corners.Corner0])
            player.WaitUntil(
                () => Vector2.Distance(saw.Transform.Position, corner.Transform.Position) < 1e-3, saw.edgeTime + 0.1);
    });

    [Fact]
    public void AHeartWallCutShortIsFinishedWhenItComesBack() => Play.InMain(player =>
    {
        var (ball, _) = Arm<Ball>(player, HeartWall);
        var (wall, field) = (ball.Get<HeartWall>(), player.Entry.playField);
        // Half a second is too short to finish the wall, so it is cut off while being built.
        player.Wait(0.5);
        player.Unequip(ball);
        player.Equip(HeartWall);
        player.Wait(8);
        var (top, left) = (wall.topParent.Children, wall.leftParent.Children);
        // Exact counts show that building went on from where it stopped, with no heart missing or
        // laid twice.
        Assert.Equal((17 + 1, 16 + 1), (top.Count, left.Count));
        // The left side is laid out along its own local X as well, so its first heart is at half
        // the field's height, not its width.
        Assert.Equal((-field.HalftWidth, field.HalftHeight), (top[0].LocalPosition.X, left[0].LocalPosition.X));
    });

    [Fact]
    public void TheClockStrikesOnEachOfItsMinutesAndStopsWithTheGame() => Play.InMain(player =>
    {
        var (_, hits) = Arm<Ball>(player, OldClock);
        var clock = player.The<OldClockNeedles>();
        // Three clock minutes are 180 seconds, divided by the clock's own speed.
        player.Wait(3 * 60 / clock.timeScale);
        Assert.Equal(3, hits.Count);
        // The minute hand turns 6 degrees a minute, and clockwise is negative: 3 * -6 = -18.
        Assert.Equal(-18, clock.minNeedle.LocalRotation, 1.0);

        Time.Scale = 0;
        player.Wait(20);
        Assert.Equal(3, hits.Count);
    });

    /// <summary>
    /// The weapon at an efficiency of exactly 1 against a stickman whom it cannot kill, and the hits that it deals.
    /// </summary>
    private static (T Ball, List<double> Hits) Arm<T>(Player player, int ballId) where T : Ball
    {
        player.QuietenTheFight();
        player.MeetToughStickman();
        var (ball, hits) = (player.Equip(ballId), new List<double>());
        // Narrowing the range to one value takes the chance out of the damage.
        ball.efficiencyRange = new(1, 1);
        StickmanManager.OnTakeDamage += (damage, _) =>
        {
            Assert.True(damage is { toStorage: true, overrideImmortality: false, notCountInDamageRate: false });
            hits.Add(damage.amount);
        };
        return ((T)ball, hits);
    }
}
