/*
 * Checks how achievements count progress, complete, and are claimed. Progress goes in through the
 * tracker or straight into AchieManager, and the quests it completes are announced when frames
 * run. The last test spreads one reward over three runs on the same folder: earned, claimed, and
 * still claimed.
 */
namespace Orlimo.Game.Tests;

public class AchievementTests
{
    [Fact]
    public void QuestsCompleteInOrderOfTargetAndAreCountedOnceAFrame() => Play.InMain(player =>
    {
        var (achievements, tracker) = (player.Entry.achieManager, player.Entry.questCriteriaTracker);
        var events = new List<string>();
        achievements.OnQuestCompleted += quest => events.Add(quest.id);
        achievements.OnMultiQuestsCompleted += count => events.Add($"{count} in all");

        // One tap short of the first quest, which needs 100.
        tracker.Add_TapCount(99);
        player.Frames();
        Assert.Empty(events);

        tracker.Add_TapCount(2401);
        tracker.Add_FixedCorruptedSlotCount(3);
        player.Frames(2);
        // With 2500 taps two tap quests complete together with a repair quest, and the total for
        // the frame is announced once, after the single ones.
        Assert.Equal(["taps-1", "taps-2", "repairs-1", "3 in all"], events);
        Assert.Equal(3, achievements.CompletedQuestsCount);

        var refusal = Assert.ThrowsAny<Exception>(() => tracker.Add_TapCount(-1));
        Assert.Equal("IncreaseCriterionValue: negative amount", refusal.Message);
        tracker.Add_TapCount(int.MaxValue);
        // The sum with the 2500 taps already counted would overflow, so the value stops at the top
        // of the range and does not turn negative.
        Assert.Equal(int.MaxValue, achievements.GetCriterionValue(QuestCriterion.TapCount));
    });

    [Fact]
    public void StandingValuesKeepTheirBestAndNeverReachTheMissions() => Play.InMain(player =>
    {
        // Three of the levels reach the first rank, two the second and one each of the last two,
        // so 300 itself counts and 299 does not.
        long[] levels = [299, 300, 899, 5000];
        foreach (var (slot, level) in levels.Index())
        {
            player.Save.UnlockSlot(slot, -1);
            player.Save.slotsLevel[slot] = level;
        }
        player.Entry.questCriteriaTracker.Update_RankedSlotCount();
        // The reset changes the slots, and the second update must not lower the best counts
        // recorded before it.
        player.Entry.resetter.StartResetting();
        player.Entry.questCriteriaTracker.Update_RankedSlotCount();

        // Relies on the four rank criteria following one another in the enum.
        var ranks = Enumerable.Range(0, 4).Select(rank => QuestCriterion.Rank1SlotCount + rank).ToList();
        Assert.Equal([3, 2, 1, 1], ranks.Select(player.Entry.achieManager.GetCriterionValue));
        Assert.Equal([0, 0, 0, 0], ranks.Select(player.Entry.missionManager.GetCriterionValue));
    });

    [Fact]
    public void ProgressReportedBeforeTheManagerIsCreatedStillCompletesItsQuest() => Play.InMain(player =>
    {
        var late = new AchieManager();
        // Counted while the manager is not yet in the game; its first frame must still find the
        // quest complete.
        late.IncreaseCriterionValue(QuestCriterion.TapCount, 100);
        player.Add(late);
        player.Frames();
        Assert.True(late.IsQuestUnclaimed("taps-1"));
    });

    [Fact]
    public void ARewardEarnedInTheLastFrameWaitsAfterARestartAndIsPaidOnce()
    {
        using var folder = new TempFolder();
        // The run ends right after the progress is added, without another frame, so the next run
        // has to notice the finished quests.
        Play.InMain(new(folder.Path), player =>
            player.Entry.achieManager.IncreaseCriterionValue(QuestCriterion.WatchAdsForAdCoins, 100));
        Play.InMain(new(folder.Path), player =>
        {
            var (crystals, adCoins) = (player.Save.crystals, player.Save.adCoinsMobile);
            player.Go("quests", "ACHIEVEMENTS");
            Assert.True(player.Sees("COMPLETED (25/25)"));
            Assert.Equal(3, player.ClaimQuests());
            // Claims once more through the rows themselves, past the buttons; the sums below allow
            // no second payment.
            foreach (var row in Scenes.FindAll<AchiItem>())
                row.ClaimReward();
            Assert.Equal((crystals + 125 + 4 * 375, adCoins + 3), (player.Save.crystals, player.Save.adCoinsMobile));
        });
        Play.InMain(new(folder.Path), player =>
            Assert.Equal((0, 3), (player.Entry.achieManager.UnclaimedCount, player.Entry.achieManager.CompletedQuestsCount)));
    }
}
