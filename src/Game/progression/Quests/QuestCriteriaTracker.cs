/*
 * Passes game events to the quest managers by two routes. The Update_ methods recompute a standing
 * value from the player's data and offer it to the achievements alone, so they belong after the
 * data has changed. The Add_ methods pass on an amount that both achievements and daily missions
 * add to their counters. Quests are not completed here: the managers check changed counters on
 * their next frame or before a save.
 */
namespace Orlimo.Game;

/// <summary>The one door through which the game reports quest progress.</summary>
public sealed class QuestCriteriaTracker : Component
{
    public QuestCriterion test_Criterion;
    public int test_Increment;

    /// <summary>Offers a standing value. Only the achievements take these, and only when it beats their best.</summary>
    public void TryUpdateCriterion(QuestCriterion criterion, int value) =>
        Entry.Instance.achieManager.TryUpdateCriterion(criterion, value);

    /// <summary>Counts something that happened, for the achievements and for today's missions.</summary>
    public void IncreaseCriterionValue(QuestCriterion criterion, int amount)
    {
        // Each manager keeps its own counter and ignores an amount of zero. A negative amount
        // throws in the first call, before the missions are touched.
        Entry.Instance.achieManager.IncreaseCriterionValue(criterion, amount);
        Entry.Instance.missionManager.IncreaseCriterionValue(criterion, amount);
    }

    /// <summary>
    /// If the best so far is 12 and the count is now 3, the achievement keeps 12.
    /// </summary>
    public void Update_UnlockedSlotCount() => TryUpdateCriterion(QuestCriterion.UnlockedSlotCount, Entry.Data.SlotsCount);

    /// <summary>
    /// The counts are cumulative: slots of rank 1, 3 and 4 give 3, 2, 2 and 1 for ranks 1 to 4.
    /// </summary>
    public void Update_RankedSlotCount()
    {
        TryUpdateCriterion(QuestCriterion.Rank1SlotCount, CountSlotsFromRank(1));
        TryUpdateCriterion(QuestCriterion.Rank2SlotCount, CountSlotsFromRank(2));
        TryUpdateCriterion(QuestCriterion.Rank3SlotCount, CountSlotsFromRank(3));
        TryUpdateCriterion(QuestCriterion.Rank4SlotCount, CountSlotsFromRank(4));
    }

    /// <summary>
    /// The tap level is ranked on the same scale as slot levels, through RankOf.
    /// </summary>
    public void Update_TapRank() => TryUpdateCriterion(QuestCriterion.TapRank, RankOf(Entry.Data.tapLevel));

    /// <summary>
    /// Counts kinds, not pieces: owned amounts of 0, 3 and 1 give 2. Pieces are reported through
    /// Add_TotalHatCount.
    /// </summary>
    public void Update_UniqueHatCount() =>
        TryUpdateCriterion(QuestCriterion.UniqueHatCount, Entry.Data.hatsCount.Count(owned => owned > 0));

    public void Update_UniqueStickmanDiscoveredCount() =>
        TryUpdateCriterion(QuestCriterion.UniqueStickmanDiscoveredCount, Entry.Data.EncounteredStickmansCount);

    /// <summary>
    /// Looks up the void ball of each slot, so several copies of one card still count once.
    /// </summary>
    public void Update_UniqueVoidCardCount() => TryUpdateCriterion(QuestCriterion.UniqueVoidCardCount,
        Enumerable.Range(0, GameConst.AllBallSlotsCount)
            .Count(slot => Entry.Data.GetBallCount(GameConst.GetVoidBallForSlot(slot)) > 0));

    /// <summary>
    /// PackOpenPopup also calls this when cards are skipped, after all the pack's balls have been
    /// added.
    /// </summary>
    public void Update_CardsOfOneKindCount() =>
        TryUpdateCriterion(QuestCriterion.CardsOfOneKindCount, Entry.Data.maxBallOfOneKindCount);

    public void Update_GameLevel() => TryUpdateCriterion(QuestCriterion.GameLevel, (int)Entry.Data.playerLevel);

    public void Add_TapCount(int amount) => IncreaseCriterionValue(QuestCriterion.TapCount, amount);
    public void Add_TotalHatCount(int amount) => IncreaseCriterionValue(QuestCriterion.TotalHatCount, amount);
    public void Add_ProperResetCount() => IncreaseCriterionValue(QuestCriterion.ProperResetCount, 1);
    public void Add_MinigameProperFinishCount() => IncreaseCriterionValue(QuestCriterion.MinigameProperFinishCount, 1);
    public void Add_ClaimDailyReward() => IncreaseCriterionValue(QuestCriterion.ClaimDailyReward, 1);
    public void Add_UseBoostCount() => IncreaseCriterionValue(QuestCriterion.UseBoostCount, 1);
    public void Add_SummonStickmanCount() => IncreaseCriterionValue(QuestCriterion.SummonStickmanCount, 1);
    /// <summary>
    /// Takes an amount, so several can be reported in one call; the methods without a parameter
    /// count one per call.
    /// </summary>
    public void Add_UpgradeX50Count(int amount) => IncreaseCriterionValue(QuestCriterion.UpgradeX50Count, amount);
    public void Add_ShareScreenshotToCommunityCount() =>
        IncreaseCriterionValue(QuestCriterion.ShareScreenshotToCommunityCount, 1);
    public void Add_WinLuckyWheelCount() => IncreaseCriterionValue(QuestCriterion.WinLuckyWheelCount, 1);
    public void Add_LoseLuckyWheelCount() => IncreaseCriterionValue(QuestCriterion.LoseLuckyWheelCount, 1);
    public void Add_HitCollectCount() => IncreaseCriterionValue(QuestCriterion.HitCollectCount, 1);
    public void Add_ActivateTimedBonusCount() => IncreaseCriterionValue(QuestCriterion.ActivateTimedBonusCount, 1);
    public void Add_TotalStickmanKilled() => IncreaseCriterionValue(QuestCriterion.TotalStickmanKilled, 1);
    public void Add_FixedCorruptedSlotCount(int amount) => IncreaseCriterionValue(QuestCriterion.FixedCorruptedSlotCount, amount);
    public void Add_UseClearAllCorruptionCount() => IncreaseCriterionValue(QuestCriterion.UseClearAllCorruptionCount, 1);
    public void Add_WatchAdsForAdCoins() => IncreaseCriterionValue(QuestCriterion.WatchAdsForAdCoins, 1);

    private static int RankOf(long level) => Entry.Instance.gameBalance.GetSlotRank(level);

    /// <summary>
    /// The comparison is "at least", so a slot that climbs to rank 3 still counts for ranks 1 and
    /// 2.
    /// </summary>
    private static int CountSlotsFromRank(int rank) => Entry.Data.slotsLevel.Count(level => RankOf(level) >= rank);
}
