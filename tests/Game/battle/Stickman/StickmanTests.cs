/*
 * Covers a stickman's life from birth to removal: damage and pay, the health of the next one, the
 * damage rate record, pinning, loss of limbs, leaving the field, and a reset. Most tests change
 * the save or the manager's health directly and then advance frames, since much of the work
 * happens in frame updates. StickmanManager.OnTakeDamage is a static event and reports both the
 * damage offered and the part really taken. The tests on stored ids start the game twice on one
 * folder, because repair of bad values shows after loading.
 */
namespace Orlimo.Game.Tests;

public class StickmanTests
{
    [Fact]
    public void OverkillPaysOnlyTheHealthLeftAndTheNextStickmanIsBrieflyImmortal() => Play.InMain(player =>
    {
        var (manager, victim) = (player.Stickmen, player.Meet("Stickman"));
        var (kills, heard) = (player.Save.stickmanKilledCount, new List<(double, double)>());
        StickmanManager.OnTakeDamage += (damage, taken) => heard.Add((damage.amount, taken));
        // A hit of 30 on 10 health is heard as (30, 10) and pays 10 coins. The successor is there
        // at once, with 20 health.
        manager.CurrentHealth = 10;

        manager.TakeDamage(new() { amount = 30 });
        Assert.True(victim.DiedFlag);
        Assert.Equal((10, kills + 1, 20), (player.Save.coins, player.Save.stickmanKilledCount, manager.CurrentHealth));

        // The newborn ignores the ordinary hit of 5, which is not even reported. The percentage
        // cut gets through: 10% of 20 is 2, and it is paid into storage instead of the purse.
        manager.TakeDamage(new() { amount = 5 });
        manager.ReduceHealthByPercentageOfTotal(10);
        Assert.Equal([(30, 10), (2, 2)], heard);
        Assert.Equal((10, 2), (player.Save.coins, player.Save.coinsStorage));
    });

    /// <summary>
    /// At 50 kills, a multiple of ten, the old health of 999 is dropped for one worked out from the
    /// damage rate. At 51 it is kept, unless the last life time is negative or the last health is
    /// zero. The same damage rate gives 375 at 50 kills and 3750 at 5000, so the kill count weighs
    /// in too.
    /// </summary>
    [Fact]
    public void HealthIsRetunedEveryTenthKillOrWhenThereIsNothingToGoBy() => Play.InMain(player =>
    {
        (player.Save.playerLevel, player.Save.CurrentDamageRate) = (3, 12.5);
        (int Kills, double LastHealth, double LastLife, double Expected)[] cases =
        [
            (50, 999, 5, 375),
            (51, 999, 5, 999),
            (51, 999, -99, 375),
            (51, 0, 5, 375),
            (5000, 999, 5, 3750),
        ];
        Assert.All(cases, row =>
        {
            (player.Save.stickmanKilledCount, player.Save.stickmanLastMaxHealth, player.Save.stickmanLastLifeTime, _) = row;
            Assert.Equal(row.Expected, player.Stickmen.stickmanHealthCalculator.GetNextMaxHealth());
        });
    });

    [Theory]
    [InlineData(0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void StoredIdsOutsideTheTablesCountAsNoneAndNoOneIsBornWithoutHealth(double health)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            (player.Save.lastStickmanId, player.Save.nextStickmanId, player.Save.stickmanCurrentHat) = (77, 78, 79);
            (player.Save.playerLevel, player.Stickmen.CurrentHealth) = (3, health);
            player.Save.currentDamageRate = double.NaN;
        });
        Play.InMain(new(folder.Path), player =>
        {
            // For the next stickman, none is -1, because 0 is a real kind; for the other two ids
            // the fallback is 0.
            Assert.Equal((0, -1, 0), (player.Save.lastStickmanId, player.Save.nextStickmanId, player.Save.stickmanCurrentHat));
            // Zero, NaN and infinity must all end in the same usable health of 20, even with a
            // damage rate of NaN to work from.
            Assert.Equal((20, 3), (player.Stickmen.CurrentHealth, player.Save.stickmanKilledCount));
        });
    }

    [Fact]
    public void TheDamageRateFollowsWhatIsOfferedAndTheRecordKeepsItsPeak() => Play.InMain(player =>
    {
        player.FrameSeconds = 0.1;
        player.Meet("Stickman");
        // The 360 double hits add up to 6120, far below a million, so no death interrupts the
        // measurement.
        player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 1e6;
        for (var frame = 0; frame < 360; frame++)
        {
            // Ten damage in each frame of 0.1 seconds makes 100 a second. The hits of 7 carry the
            // opt-out flag and must not raise that to 170.
            player.Stickmen.TakeDamage(new() { amount = 10, toStorage = true });
            player.Stickmen.TakeDamage(new() { amount = 7, toStorage = true, notCountInDamageRate = true });
            player.Frames();
        }
        // A quiet 35 seconds empties the window, so the instant rate falls to 0 while the saved
        // one stays at its peak.
        player.Wait(35);
        Assert.Equal(100, player.Save.CurrentDamageRate, 0.1);
        Assert.Equal(0, DamageRateLogger.CurrentInstantDamageRate);
    });

    [Fact]
    public void AHugeSampleLeavesNoRoundingErrorInTheWindow() => Play.InMain(player =>
    {
        var logger = player.The<DamageRateLogger>();
        logger.AddSamplePoint(1e30);
        // These samples push the huge one out of the window. A running total in doubles would have
        // lost the sevens beside 1e30, and subtracting it again would not bring them back, yet the
        // mean must be exactly 7.
        for (var sample = 0; sample < logger.sampePointsCount; sample++)
            logger.AddSamplePoint(7);
        Assert.Equal(7, DamageRateLogger.CurrentInstantDamageRate);
    });

    [Fact]
    public void OneHolderAtATimePinsHimAndOnlyThatOneLetsGo() => Play.InMain(player =>
    {
        var stickman = player.Meet("Stickman");
        var (first, second) = (Holder(), Holder());
        first.TryAttach();
        second.TryAttach();
        second.TryDetach();
        Assert.Same(first.rigidbody2D, stickman.fixedJoint.ConnectedBody);

        first.TryDetach();
        second.TryAttach();
        // The first holder has already let go, so a second detach from it must not free him from
        // the new one.
        first.TryDetach();
        var pinnedAt = stickman.body.Transform.Position;
        player.ThrowBricks(3);
        Assert.Equal(0, Vector2.Distance(pinnedAt, stickman.body.Transform.Position), 0.05);

        AttachStickmanToRigidbody Holder() => player.Add(
            new AttachStickmanToRigidbody { rigidbody2D = player.Add(new Rigidbody2D { BodyType = BodyType.Kinematic }) });
    });

    [Fact]
    public void LimbsComeOffOneAFrameAndNeverKeepTheBodyFromGoing() => Play.InMain(player =>
    {
        var stickman = player.Meet("Stickman");
        player.Stickmen.ReduceHealthByPercentageOfTotal(90);
        // Limbs break away one a frame, two body parts at a time: 2, 4, then 6. The repeated 6
        // shows that it stops there, with the head still on.
        foreach (var pieces in (int[])[2, 4, 6, 6])
        {
            player.Frames();
            Assert.Equal(pieces, stickman.Owner.FindAllInChildren<StickmanBodyPart>().Count(part => part.Detached));
        }
        Assert.False(stickman.head.Get<StickmanBodyPart>().Detached);

        player.Wait(0.5);
        player.Stickmen.KillNow();
        player.Wait(1);
        // A second after the kill, the dead one and his successor exist side by side. The dead one
        // must then go within three seconds, loose limbs or not.
        Assert.Equal(2, player.Stickmen.ExistingStickmanCount);
        player.WaitUntil(() => !stickman.IsAlive, 3);
        Assert.Equal(1, player.Stickmen.ExistingStickmanCount);
    });

    [Fact]
    public void AStickmanForcedOutOfTheFieldIsReplacedWithHisHealth() => Play.InMain(player =>
    {
        var stray = player.Meet("Giant");
        // The subtraction is done first and its result stored, so the tuple holds the lowered
        // health. The replacement must have that health, the same kind and an unchanged kill
        // count.
        var before = (player.Stickmen.CurrentHealth -= 3, player.Save.stickmanKilledCount, "Giant");
        stray.Transform.Position = new(20, 0);
        player.Frames(2);
        Assert.False(stray.IsAlive);
        Assert.Equal(before,
            (player.Stickmen.CurrentHealth, player.Save.stickmanKilledCount, player.Stickmen.CurrentStickmanInfo.name));
        Assert.False(StickmanRecenterer.IsOutOfPlayfield());
    });

    [Fact]
    public void TheFastestHoldNeverTearsHimOrDrivesHimOut() => Play.InMain(player =>
    {
        var stickman = player.Meet("Shrimp");
        (player.Save.holdLevel, player.Stickmen.CurrentHealth, player.Stickmen.CurrentMaxHealth) = (4, 1e6, 1e6);
        // The targets jump far across the screen, which pulls hardest at the joints. Each part
        // must stay within 0.7 of the body.
        foreach (var (x, y) in ((float, float)[])[(100, 560), (270, 230), (500, 500), (270, 372)])
        {
            player.Hold(x, y, 15);
            Assert.Same(stickman, player.Stickmen.CurrentStickman);
            Assert.All(stickman.Owner.FindAllInChildren<StickmanBodyPart>(),
                part => Assert.InRange(Vector2.Distance(part.Transform.Position, stickman.body.Transform.Position), 0, 0.7f));
        }
        // Without this floor the test could pass simply because the hold hardly hit him.
        Assert.True(TapHitsCounter.Count > 1200, $"Only {TapHitsCounter.Count} bricks hit.");
    });

    [Fact]
    public void AResetClearsBodiesHatsAndTheEvilTwinAndCountsNoKill() => Play.InMain(player =>
    {
        // A count above zero is needed for the zero after the reset to prove anything.
        player.Save.stickmanKilledCount = 12;
        player.Meet("Twin");
        player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
        player.Stickmen.KillNow();
        player.Frames();
        // This one is on his way out already, and must not be counted off a second time.
        player.Stickmen.RecenterCurrentStickman();
        player.Entry.resetter.StartResetting();
        player.Frames(2);
        Assert.Equal((0, 1), (player.Save.stickmanKilledCount, player.Stickmen.ExistingStickmanCount));
        // The current stickman must be the one found in the scene, not a leftover from before the
        // reset.
        Assert.Same(player.Stickmen.CurrentStickman, player.The<Stickman>());
        Assert.Single(Scenes.FindAll<StickmanHatsManager>());
        Assert.False(StickmanHatController.HasDroppingHat || player.Entry.evilTwinObject.ActiveSelf);
    });
}
