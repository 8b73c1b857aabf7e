/*
 * Plays the game through its controls and save data, then reads the achievement counters to check
 * that the play itself moved them. Each test runs in the main scene, and its steps build on one
 * another, because counters and save carry on from step to step. AssertCounts compares a row of
 * expected counts with what Count reads from the achievement manager, while TopTarget looks up the
 * highest target that an achievement sets, so that expectations follow the table.
 */
using static Orlimo.Game.QuestCriterion;

namespace Orlimo.Game.Tests;

/// <summary>Playing the game, rather than reporting to the tracker, moves the counters.</summary>
public class QuestFeederTests
{
    private const int VoidPack = 4;

    [Fact]
    public void TheFightCountsHitsKillsLevelsKindsAndHats() => Play.InMain(player =>
    {
        // Stops at the first kill. The cap of 100 bricks makes a fight that never ends fail at the
        // assertions below instead of hanging.
        for (var bricks = 0; player.Save.StickmanKilledCount == 0 && bricks < 100; bricks++)
            player.ThrowBricks(1);
        Assert.InRange(Count(TapCount), 10, 30);
        AssertCounts((TotalStickmanKilled, 1), (GameLevel, (int)player.Save.PlayerLevel));

        foreach (var kind in player.Entry.stickmanPrototypesManager.Stickmans)
            player.Meet(kind.name);
        // Meeting each kind once must land exactly on the top target, so the highest achievement
        // can be reached and asks for no more kinds than exist.
        AssertCounts((UniqueStickmanDiscoveredCount, TopTarget(UniqueStickmanDiscoveredCount)));

        player.Save.stickmanKilledCount = 12;
        player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
        player.Wait(4);
        player.TapWorld(Scenes.FindAll<StickmanHatsManager>()[^1].Transform.Position);
        player.Wait(1.5);
        player.Go("COLLECT HAT");
        AssertCounts((TotalHatCount, 1), (UniqueHatCount, 1));
        // The top target is one less than the number of hats: a list of 20 hats needs a top target
        // of 19.
        Assert.Equal(player.Entry.hatsSetting.hats.Count - 1, TopTarget(UniqueHatCount));
    });

    [Fact]
    public void ThePanelCountsSlotsBatchesRanksRepairsCollectsAndResets() => Play.InMain(player =>
    {
        player.QuietenTheFight();
        player.Save.Coins = 1e45;
        player.UnlockNextSlot();
        player.Save.UpgradeMultiplier = UpgradeMultiplier.Fifty;
        player.Wait(1);
        // Each tap buys a batch of fifty, so 24 taps ask for 1,200 levels, yet the batch counter
        // rises by one per tap. On the way the slot passes four ranks, each counted once.
        for (var batch = 0; batch < 24; batch++)
            player.Tap("upgrade slot");
        AssertCounts((UnlockedSlotCount, 1), (UpgradeX50Count, 24),
            (Rank1SlotCount, 1), (Rank2SlotCount, 1), (Rank3SlotCount, 1), (Rank4SlotCount, 1));
        player.Entry.ballsEnhancedScrollView.ViewTapSlot();
        player.Frames(2);
        for (var batch = 0; batch < 24; batch++)
            player.Tap("upgrade tap");
        AssertCounts((TapRank, TopTarget(TapRank)));

        player.Save.CorruptSlot(0, 0);
        player.Save.UncorruptSlot(0);
        // Gives the collect button something to collect.
        player.Save.coinsStorage += 100;
        player.Frames();
        player.Go("collect", "PRESTIGE", "RESET", "RESET");
        player.Wait(3);
        AssertCounts((FixedCorruptedSlotCount, 1), (HitCollectCount, 1), (ProperResetCount, 1));
    });

    [Fact]
    public void TheMenusCountCardsSummonsScreenshotsAndAds() => Play.InMain(player =>
    {
        player.Save.Crystals = 30_000;
        player.Save.AddBallPack(VoidPack, 1);
        player.Go("CARDS", "PACKS");
        player.Tap("open pack", nth: VoidPack);
        player.Wait(0.5);
        player.Go("OPEN IT", "hidden card", "TAKE IT");
        player.Wait(1);
        Assert.InRange(Count(UniqueVoidCardCount), 1, 3);
        AssertCounts((CardsOfOneKindCount, player.Save.MaxBallOfOneKindCount));
        player.DismissPopups();

        player.Meet("Giant");
        player.Go("pause", "SUMMON", "summon kind");
        player.DismissPopups();
        player.Go("pause", "SCREENSHOT", "POST");
        player.DismissPopups();
        player.Go("store", "free ad coin");
        player.WatchVideo();
        AssertCounts((SummonStickmanCount, 1), (ShareScreenshotToCommunityCount, 1), (WatchAdsForAdCoins, 1));
    });

    private static int Count(QuestCriterion criterion) => Entry.Instance.achieManager.GetCriterionValue(criterion);

    /// <summary>
    /// Max throws when no achievement uses the criterion, so a missing table row fails the test
    /// rather than reading as zero.
    /// </summary>
    private static int TopTarget(QuestCriterion criterion) =>
        Entry.Instance.achievementSetting.quests.Where(quest => quest.questCriterion == criterion)
            .Max(quest => quest.targetValue);

    /// <summary>
    /// Pairing each count with its criterion makes a failure show which counter is off.
    /// </summary>
    private static void AssertCounts(params (QuestCriterion Criterion, int Count)[] expected) =>
        Assert.Equal(expected, expected.Select(row => (row.Criterion, Count(row.Criterion))));
}
