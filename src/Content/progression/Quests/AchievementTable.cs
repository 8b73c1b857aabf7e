/*
 * Defines the achievements as families of steps, where each family counts one criterion towards
 * rising targets. Build lists them all, Quest turns each line into a QuestInfo, and the four tiers
 * decide what a step pays and how its row is coloured. The criteria get their wording from
 * QuestCriteriaTable, so a criterion used here needs an entry there too.
 */
using static Orlimo.Game.QuestCriterion;

namespace Orlimo.Content;

/// <summary>The achievements. Saves refer to them by id, so an id never changes.</summary>
public static class AchievementTable
{
    /// <summary>
    /// A tier is shared by every quest that names it, so changing it reprices them all. Bronze is
    /// the first step of 24 families and pays 24 crystals in total.
    /// </summary>
    private static readonly Tier Bronze = new(Currency.Crystal, Amount: 1, ColorId: 0);
    /// <summary>
    /// Has the same ColorId as Bronze, so the two differ in their reward but not in their
    /// background. Its 28 quests pay 84 ad coins in total.
    /// </summary>
    private static readonly Tier Silver = new(Currency.AdCoin, Amount: 3, ColorId: 0);
    /// <summary>
    /// The first tier to pay in CAdCoin and the first with a colour of its own. With 26 quests at 4
    /// each, it pays 104 in total.
    /// </summary>
    private static readonly Tier Gold = new(Currency.CAdCoin, Amount: 4, ColorId: 1);
    /// <summary>
    /// Kept for the last step of ten families. At 15 each they pay 150, more than all the Gold
    /// quests together.
    /// </summary>
    private static readonly Tier Legend = new(Currency.CAdCoin, Amount: 15, ColorId: 2);

    /// <summary>
    /// Makes a new setting with new QuestInfo objects on every call. The number in an id is the
    /// step within its family, not the tier: rank3-1 and prestige-1 are first steps, yet Silver.
    /// Some targets are bound by limits elsewhere. ProperResetCount,
    /// ShareScreenshotToCommunityCount and UseClearAllCorruptionCount stop at 5 because their
    /// wording has names only that far, and UniqueVoidCardCount ends at 20, the number of slots its
    /// description mentions. The daily-1 to daily-4 ids share their prefix with the missions, whose
    /// ids end in a word, as in daily-taps, so the two sets stay apart.
    /// </summary>
    public static AchievementSetting Build() => new()
    {
        quests =
        [
            Quest("taps-1", "Getting the hang of it", TapCount, 100, Bronze),
            Quest("taps-2", "Repetitive strain", TapCount, 2500, Silver),
            Quest("taps-3", "Bricklayer's elbow", TapCount, 25_000, Gold),
            Quest("taps-4", "Fingerprints optional", TapCount, 250_000, Legend),
            Quest("kills-1", "Nothing personal", TotalStickmanKilled, 10, Bronze),
            Quest("kills-2", "Slightly personal", TotalStickmanKilled, 100, Silver),
            Quest("kills-3", "Stick shortage", TotalStickmanKilled, 1000, Gold),
            Quest("kills-4", "Deforestation", TotalStickmanKilled, 10_000, Legend),
            Quest("level-1", "Finding your feet", GameLevel, 15, Bronze),
            Quest("level-2", "Going places", GameLevel, 30, Silver),
            Quest("level-3", "Overqualified", GameLevel, 60, Gold),
            Quest("level-4", "Centurion", GameLevel, 100, Legend),
            Quest("slots-1", "Delegation", UnlockedSlotCount, 2, Bronze),
            Quest("slots-2", "Small business", UnlockedSlotCount, 5, Silver),
            Quest("slots-3", "Middle management", UnlockedSlotCount, 10, Gold),
            Quest("slots-4", "Full house", UnlockedSlotCount, 20, Legend),
            Quest("collect-1", "Pocket money", HitCollectCount, 10, Bronze),
            Quest("collect-2", "Piggy bank robber", HitCollectCount, 100, Silver),
            Quest("collect-3", "Tax collector", HitCollectCount, 1000, Gold),
            Quest("kinds-1", "New in town", UniqueStickmanDiscoveredCount, 3, Bronze),
            Quest("kinds-2", "Social butterfly", UniqueStickmanDiscoveredCount, 6, Silver),
            Quest("kinds-3", "The whole family", UniqueStickmanDiscoveredCount, 10, Gold),
            Quest("hats-1", "Hat trick", TotalHatCount, 3, Bronze),
            Quest("hats-2", "Cloakroom attendant", TotalHatCount, 30, Silver),
            Quest("hats-3", "Mad hatter", TotalHatCount, 300, Gold),
            Quest("hat-kinds-1", "Something for weekdays", UniqueHatCount, 5, Bronze),
            Quest("hat-kinds-2", "Wearer of many hats", UniqueHatCount, 12, Silver),
            Quest("hat-kinds-3", "Head of the collection", UniqueHatCount, 20, Gold),
            Quest("boosts-1", "Sugar rush", UseBoostCount, 3, Bronze),
            Quest("boosts-2", "Third coffee", UseBoostCount, 30, Silver),
            Quest("boosts-3", "Who needs sleep?", UseBoostCount, 200, Gold),
            Quest("offers-1", "Don't mind if I do", ActivateTimedBonusCount, 3, Bronze),
            Quest("offers-2", "Quick on the draw", ActivateTimedBonusCount, 25, Silver),
            Quest("offers-3", "Opportunity knocks twice", ActivateTimedBonusCount, 150, Gold),
            Quest("daily-1", "Back again", ClaimDailyReward, 3, Bronze),
            Quest("daily-2", "The usual, please", ClaimDailyReward, 7, Silver),
            Quest("daily-3", "Part of the furniture", ClaimDailyReward, 30, Gold),
            Quest("daily-4", "We kept your seat warm", ClaimDailyReward, 100, Legend),
            Quest("wheel-wins-1", "Beginner's luck", WinLuckyWheelCount, 3, Bronze),
            Quest("wheel-wins-2", "I have a system", WinLuckyWheelCount, 25, Silver),
            Quest("wheel-wins-3", "Banned from the casino", WinLuckyWheelCount, 150, Gold),
            Quest("wheel-losses-1", "Character building", LoseLuckyWheelCount, 3, Bronze),
            Quest("wheel-losses-2", "The system needs work", LoseLuckyWheelCount, 25, Silver),
            Quest("wheel-losses-3", "Valued customer", LoseLuckyWheelCount, 150, Gold),
            Quest("bulk-1", "Buying in bulk", UpgradeX50Count, 2, Bronze),
            Quest("bulk-2", "Wholesale", UpgradeX50Count, 25, Silver),
            Quest("bulk-3", "Keep the change", UpgradeX50Count, 250, Gold),
            Quest("tap-rank-1", "Firm handshake", TapRank, 1, Bronze),
            Quest("tap-rank-2", "Iron finger", TapRank, 2, Silver),
            Quest("tap-rank-3", "Poke of doom", TapRank, 3, Gold),
            Quest("tap-rank-4", "The last word", TapRank, 4, Legend),
            Quest("rank1-1", "Promoted", Rank1SlotCount, 1, Bronze),
            Quest("rank1-2", "Sergeants' mess", Rank1SlotCount, 5, Silver),
            Quest("rank1-3", "No more rookies", Rank1SlotCount, 20, Gold),
            Quest("rank2-1", "Officer material", Rank2SlotCount, 1, Bronze),
            Quest("rank2-2", "Chain of command", Rank2SlotCount, 5, Silver),
            Quest("rank2-3", "All chiefs", Rank2SlotCount, 20, Gold),
            Quest("rank3-1", "Top brass", Rank3SlotCount, 1, Silver),
            Quest("rank3-2", "War room", Rank3SlotCount, 5, Gold),
            Quest("rank3-3", "Too many generals", Rank3SlotCount, 20, Legend),
            Quest("rank4-1", "It goes no higher", Rank4SlotCount, 1, Silver),
            Quest("rank4-2", "Fistful of legends", Rank4SlotCount, 5, Gold),
            Quest("rank4-3", "Perfectly unreasonable", Rank4SlotCount, 20, Legend),
            Quest("prestige-1", "Once more, with feeling", ProperResetCount, 1, Silver),
            Quest("prestige-2", "Haven't we met?", ProperResetCount, 3, Gold),
            Quest("prestige-3", "Born again, again", ProperResetCount, 5, Legend),
            Quest("repairs-1", "Off and on again", FixedCorruptedSlotCount, 3, Bronze),
            Quest("repairs-2", "Tech support", FixedCorruptedSlotCount, 30, Silver),
            Quest("repairs-3", "Percussive maintenance", FixedCorruptedSlotCount, 200, Gold),
            Quest("clear-all-1", "Spring cleaning", UseClearAllCorruptionCount, 1, Bronze),
            Quest("clear-all-2", "Factory settings", UseClearAllCorruptionCount, 5, Silver),
            Quest("copies-1", "Got it, got it, got it", CardsOfOneKindCount, 3, Bronze),
            Quest("copies-2", "Anyone want to swap?", CardsOfOneKindCount, 10, Silver),
            Quest("copies-3", "Wallpaper", CardsOfOneKindCount, 30, Gold),
            Quest("void-1", "It stares back", UniqueVoidCardCount, 1, Silver),
            Quest("void-2", "Dressed in black", UniqueVoidCardCount, 8, Gold),
            Quest("void-3", "Much ado about nothing", UniqueVoidCardCount, 20, Legend),
            Quest("summons-1", "You again", SummonStickmanCount, 2, Bronze),
            Quest("summons-2", "On speed dial", SummonStickmanCount, 15, Silver),
            Quest("summons-3", "Restraining order", SummonStickmanCount, 75, Gold),
            Quest("minigames-1", "Tea break", MinigameProperFinishCount, 2, Bronze),
            Quest("minigames-2", "Side hustle", MinigameProperFinishCount, 20, Silver),
            Quest("minigames-3", "What main game?", MinigameProperFinishCount, 100, Gold),
            Quest("screenshots-1", "Say cheese", ShareScreenshotToCommunityCount, 1, Bronze),
            Quest("screenshots-2", "War correspondent", ShareScreenshotToCommunityCount, 5, Silver),
            Quest("ads-1", "A word from our sponsor", WatchAdsForAdCoins, 3, Bronze),
            Quest("ads-2", "Couch potato", WatchAdsForAdCoins, 25, Silver),
            Quest("ads-3", "Knows every jingle", WatchAdsForAdCoins, 100, Gold),
        ],
    };

    /// <summary>
    /// The tier's values are copied into the quest, which keeps no link to the tier. Despite its
    /// name, rewardAdCoinAmount is counted in rewardCurrency: taps-1 is Bronze, so its 1 means one
    /// crystal, while taps-2 is Silver, so its 3 means three ad coins. An achievement has one fixed
    /// targetValue, where a mission in MissionTable sets minTargetValue and maxTargetValue instead.
    /// </summary>
    private static QuestInfo Quest(string id, string title, QuestCriterion criterion, int target, Tier tier) => new()
    {
        id = id,
        title = title,
        questCriterion = criterion,
        targetValue = target,
        rewardCurrency = tier.Currency,
        rewardAdCoinAmount = tier.Amount,
        backgroundColorId = tier.ColorId,
    };

    /// <summary>
    /// Bundles what a step pays with its background colour, so that a line in the table needs only
    /// the tier's name. Being a record with init-only properties, a tier cannot be altered by one
    /// quest to the cost of the others.
    /// </summary>
    private sealed record Tier(Currency Currency, int Amount, int ColorId);
}
