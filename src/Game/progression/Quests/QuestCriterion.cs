/*
 * Keys the counters of QuestManager and links each quest to the one it waits for. A new member
 * needs an unused number, and an entry in QuestCriteriaSetting before a quest's description can be
 * built.
 */
namespace Orlimo.Game;

/// <summary>What a quest can count. The numbers are stored in the save record and must never change.</summary>
public enum QuestCriterion
{
    UnlockedSlotCount = 0,
    /// <summary>
    /// Counts slots of this rank or higher, as do the next three.
    /// </summary>
    Rank1SlotCount = 1,
    Rank2SlotCount = 2,
    Rank3SlotCount = 3,
    Rank4SlotCount = 4,
    TapRank = 5,
    TapCount = 6,
    TotalHatCount = 7,
    UniqueHatCount = 8,
    ProperResetCount = 9,
    MinigameProperFinishCount = 10,
    ClaimDailyReward = 11,
    UseBoostCount = 12,
    SummonStickmanCount = 13,
    UniqueStickmanDiscoveredCount = 14,
    UpgradeX50Count = 15,
    ShareScreenshotToCommunityCount = 16,
    WinLuckyWheelCount = 17,
    LoseLuckyWheelCount = 18,
    UniqueVoidCardCount = 19,
    CardsOfOneKindCount = 20,
    HitCollectCount = 21,
    ActivateTimedBonusCount = 22,
    TotalStickmanKilled = 23,
    GameLevel = 24,
    FixedCorruptedSlotCount = 25,
    UseClearAllCorruptionCount = 26,
    WatchAdsForAdCoins = 27,
}
