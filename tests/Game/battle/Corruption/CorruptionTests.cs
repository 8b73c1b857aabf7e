/*
 * Tests when slots become corrupted: during an absence, in play, and through the Hacker or a
 * BallsCorrupter. Time away is produced either by launching again with a later clock or by
 * Player.Away inside one run, and both must give matching results. Most tests open their slots in
 * an earlier launch through SaveWithSlots, because newly opened slots are immune. Limits, the
 * shield and the slots to be spared are then checked by counting or listing the corrupted ones.
 */
namespace Orlimo.Game.Tests;

public class CorruptionTests
{
    private const int Hour = 3600;

    /// <summary>
    /// Only full hours count: one minute short of three gives 2. A clock set back gives none, ten
    /// slots stop at 6 however long the absence, and a single slot is left alone.
    /// </summary>
    [Theory]
    [InlineData(10, 3 * Hour + 5, 3)]
    [InlineData(10, 3 * Hour - 60, 2)]
    [InlineData(10, Hour - 60, 0)]
    [InlineData(10, -3 * Hour, 0)]
    [InlineData(10, 30 * Hour, 6)]
    [InlineData(1, 30 * Hour, 0)]
    public void ARestartCorruptsASlotForEachFullHourAwayUpToTheLimitAndOnlyOnce(int slots, int away, int corrupted)
    {
        using var folder = new TempFolder();
        var options = SaveWithSlots(folder, slots);
        var later = options with { Now = options.Now.AddSeconds(away) };
        // The second launch has the same clock, so the absence must not be charged again.
        for (var launch = 0; launch < 2; launch++)
            Play.InMain(later, player => Assert.Equal(corrupted, Corrupted(player)));
    }

    [Fact]
    public void ThreeHoursMinimisedCorruptThreeOfTenSlotsOnce()
    {
        using var folder = new TempFolder();
        var options = SaveWithSlots(folder, 10);
        Play.InMain(options, player =>
        {
            player.Away(3 * Hour);
            Assert.Equal(3, Corrupted(player));
            // A short second absence must not bring the first three hours into account again.
            player.Away(1);
            Assert.Equal(3, Corrupted(player));
        });
        Play.InMain(options with { Now = options.Now.AddSeconds(3 * Hour + 10) }, player => Assert.Equal(3, Corrupted(player)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlotIsPaidForTheAbsenceThatCorruptsIt(bool restarts)
    {
        using var folder = new TempFolder();
        var options = SaveWithSlots(folder, 2);
        Play.InMain(options with { Now = options.Now.AddHours(restarts ? 2 : 0) }, player =>
        {
            if (!restarts)
                player.Away(2 * Hour);
            // What two hours earn with both slots working, the corrupted one included.
            var full = player.Entry.backgroundMiner.GetBackgroundCoins(2 * Hour, includeCorruptedBall: true);
            Assert.Equal(1, Corrupted(player));
            // The slot was corrupted by this absence but still earned through it, so the pay is
            // the full amount.
            Assert.Equal(1, player.Save.backgroundStorage / full, 2);
        });
    }

    // The shield is raised a moment before the player leaves, so it still has nearly fifteen minutes to run.
    // A second absence of three hours follows the first when the game is only minimised.
    [Theory]
    [InlineData(false, 10 * 60, 0, 2)]
    [InlineData(false, Hour + 14 * 60, 0, 3)]
    [InlineData(false, Hour + 16 * 60, 1, 4)]
    [InlineData(false, 5 * Hour, 4, 6)]
    [InlineData(true, 10 * 60, 0, 0)]
    [InlineData(true, 5 * Hour, 4, 0)]
    public void AShieldUpWhenThePlayerLeftSparesOnlyThePartOfTheAbsenceItRanThrough(
        bool restarts, int away, int corrupted, int afterThreeHoursMore)
    {
        using var folder = new TempFolder();
        var options = SaveWithSlots(folder, 10);
        Play.InMain(options, player =>
        {
            // Pays for the shield.
            player.Save.AdCoins = 1;
            player.FindBoost("slot shield");
            player.DismissPopups();
            player.Go("slot shield", "UPGRADE");
            if (!restarts)
            {
                player.Away(away);
                // The shield covers nearly fifteen minutes: an hour and 14 minutes leaves less
                // than an hour exposed, so none; an hour and 16 leaves just over one, so 1; five
                // hours leave about 4:45, so 4.
                Assert.Equal(corrupted, Corrupted(player));
                player.Away(3 * Hour);
                // After ten minutes away the shield still covers about five of the next three
                // hours, which leaves 2 full hours. After five hours, 4 + 3 would be 7, but the
                // limit holds it at 6.
                Assert.Equal(afterThreeHoursMore, Corrupted(player));
            }
        });
        if (restarts)
            Play.InMain(options with { Now = options.Now.AddSeconds(away) }, player => Assert.Equal(corrupted, Corrupted(player)));
    }

    [Fact]
    public void PlayCorruptsSlotsAsTheirImmunityEndsAndStartsAgainAfterAReset() => Play.InMain(player =>
    {
        var manager = player.Entry.ballsCorruptionManager;
        (manager.corruptIntervalMin, manager.corruptIntervalMax, manager.immuneTime) = (0.4f, 0.8f, 3);
        for (var run = 0; run < 2; run++)
        {
            player.GrantSlots(4);
            player.Wait(2.8);
            // 2.8 seconds is still within the 3 seconds of immunity.
            Assert.Equal(0, Corrupted(player));
            player.Wait(1.2);
            Assert.Equal([0], player.Save.CorruptedSlots());
            player.Wait(10);
            // Ten more seconds leave room for many more intervals, yet only two of the four slots
            // go: the limit.
            Assert.Equal([0, 1], player.Save.CorruptedSlots());
            // The second round has to go through the same stages again from newly opened slots.
            player.Entry.resetter.StartResetting();
        }
    });

    [Fact]
    public void ASlotJustUpgradedOrMendedOrBeingChosenForIsSpared()
    {
        using var folder = new TempFolder();
        Play.InMain(SaveWithSlots(folder, 5), player =>
        {
            var manager = player.Entry.ballsCorruptionManager;
            player.Save.UpgradeSlot(3, 1);
            manager.CorruptSlot(2, 0);
            player.Save.UncorruptSlot(2);
            player.Go("change card");
            // All five are asked for, but slot 3 was just upgraded, 2 just mended and 0 is having
            // its card chosen, which leaves 1 and 4.
            manager.TryCorruptRandomSlots(5, useTheLimit: false, 0);
            Assert.Equal([1, 4], player.Save.CorruptedSlots());

            player.DismissPopups();
            manager.TryCorruptRandomSlots(5, useTheLimit: false, 0);
            // Closing the popup frees slot 0, while 2 and 3 are still spared.
            Assert.Equal([0, 1, 4], player.Save.CorruptedSlots());
        });
    }

    [Fact]
    public void ACorrupterMayPassTheLimitButLeavesItsMinimumHealthy()
    {
        using var folder = new TempFolder();
        Play.InMain(SaveWithSlots(folder, 10), player =>
        {
            var corrupter = player.Add(new BallsCorrupter { minUncorruptedBalls = 2 });
            corrupter.CorruptRatioOfBalls(0.35f);
            // 0.35 of ten slots is 3.5, rounded down to 3.
            Assert.Equal(3, Corrupted(player));
            corrupter.TryCorruptBalls(10);
            // Trying stops at the usual limit for ten slots, 6.
            Assert.Equal(6, Corrupted(player));
            corrupter.ForceCorruptBalls(10);
            // Forcing goes past the limit but stops at 10 - 2 = 8.
            Assert.Equal(8, Corrupted(player));
        });
    }

    [Fact]
    public void TheShieldStopsTheHackerForFifteenMinutes()
    {
        using var folder = new TempFolder();
        Play.InMain(SaveWithSlots(folder, 2), player =>
        {
            player.Save.AdCoins = 1;
            player.FindBoost("slot shield");
            player.DismissPopups();
            player.Go("slot shield", "UPGRADE");
            Assert.Single(player.Events("ActivateIncorruptible"));
            // 890 of the shield's 900 seconds, so it still holds when the first Hacker arrives.
            player.PassTime(890);
            player.Meet("Hacker");
            Assert.Equal((0, true), (Corrupted(player), ShowsRings()));

            // The last ten seconds run it out; the frame then lets the rings disappear before the
            // next Hacker comes.
            player.PassTime(10);
            player.Frames();
            player.Meet("Hacker");
            Assert.Equal((1, false, true), (Corrupted(player), ShowsRings(), player.Sees("TAP TO FIX")));
        });

        static bool ShowsRings() =>
            Scenes.FindAll<BallIncorruptibleRingUIController>().Exists(ring => ring.ringObject.ActiveSelf);
    }

    private static int Corrupted(Player player) => player.Save.CorruptedSlots().Count();

    // In a launch of its own, since slots are immune in the run that opens them.
    private static RunOptions SaveWithSlots(TempFolder folder, int slots)
    {
        var options = new RunOptions(folder.Path);
        Play.InMain(options, player => player.GrantSlots(slots));
        // Returned so that later launches use the same folder and count their time from the same
        // clock.
        return options;
    }
}
