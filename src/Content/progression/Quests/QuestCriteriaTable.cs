/*
 * Gives each quest criterion its sentence, its help text and the words for its small targets.
 * Every line goes through Info, most of them by way of Counted or Repeated, which differ only in
 * the words they supply. Those words stand in for %target%, so the choice of helper must suit the
 * grammar of the sentence. AchievementTable and MissionTable name the criteria, and each one they
 * use has its single entry here.
 */
using static Orlimo.Game.QuestCriterion;

namespace Orlimo.Content;

/// <summary>How each criterion is put to the player, and the help behind its row.</summary>
public static class QuestCriteriaTable
{
    /// <summary>
    /// The help texts state the game's rules as plain text, so they must be changed by hand along
    /// with the rules. The rank lines, for example, assume 300 levels to a rank: 300, 600, 900 and
    /// 1,200. TapRank calls Info directly with digits, because its targets of 1 to 4 are ranks and
    /// not amounts: it reads "rank 3", where Counted would give "rank three".
    /// </summary>
    public static QuestCriteriaSetting Build() => new()
    {
        criteria =
        [
            Counted(UnlockedSlotCount, "Unlock %target% weapon slots", "Buy the next padlocked card in the upgrade row."),
            Counted(Rank1SlotCount, "Reach rank 1 with %target% of your weapons", "A weapon reaches rank 1 at level 300."),
            Counted(Rank2SlotCount, "Reach rank 2 with %target% of your weapons", "A weapon reaches rank 2 at level 600."),
            Counted(Rank3SlotCount, "Reach rank 3 with %target% of your weapons", "A weapon reaches rank 3 at level 900."),
            Counted(Rank4SlotCount, "Reach rank 4 with %target% of your weapons",
                "A weapon reaches rank 4, the highest, at level 1,200."),
            Info(TapRank, "Raise your tap to rank %target%", "Upgrade the tap card. It gains a rank every 300 levels.",
                ["0", "1", "2", "3", "4", "5"]),
            Counted(TapCount, "Land %target% bricks", "Tap the field to throw a brick. Only the bricks that hit him count."),
            Counted(TotalHatCount, "Collect %target% hats", "Some stickmen wear hats. When one falls off, tap it to keep it."),
            Counted(UniqueHatCount, "Own %target% different hats", "Your hats are kept in the pause menu. Some are very rare."),
            Repeated(ProperResetCount, "Prestige %target%",
                "A prestige counts when it raises your prestige coins by at least a quarter."),
            Counted(MinigameProperFinishCount, "Finish %target% mini-games",
                "Play one until your last heart is gone. They open from the gamepad beside the field once you have three slots."),
            Counted(ClaimDailyReward, "Collect %target% daily rewards",
                "Come back each day and open the gift beside the field. It arrives with your second slot."),
            Counted(UseBoostCount, "Use %target% boosts",
                "Start any boost on the boost tab, which opens with your second slot. Free upgrades count too."),
            Counted(SummonStickmanCount, "Summon %target% stickmen",
                "Once you have met a kind of stickman, you can call him back."),
            Counted(UniqueStickmanDiscoveredCount, "Meet %target% kinds of stickman",
                "New kinds turn up as your kills mount. Meet them all in one run: a prestige starts the count again."),
            Counted(UpgradeX50Count, "Buy %target% batches of 50 levels",
                "Set the multiplier to X50 or MAX and upgrade a weapon. Each full 50 levels in one purchase is a batch."),
            Repeated(ShareScreenshotToCommunityCount, "Post a screenshot %target%",
                "Take a screenshot from the pause menu and share it with the community."),
            Counted(WinLuckyWheelCount, "Win %target% spins of the wheel",
                "Any slot with a plus is a win, however small the bet. The wheel beside the field comes with your third slot."),
            Counted(LoseLuckyWheelCount, "Lose %target% spins of the wheel",
                "Any slot without a plus is a loss. Keep the bet small. The wheel beside the field comes with your third slot."),
            Counted(UniqueVoidCardCount, "Own void cards for %target% of the 20 slots",
                "Void packs hold a dark twin of every weapon."),
            Counted(CardsOfOneKindCount, "Own %target% copies of one card",
                "Open card packs. Doubles are good for something after all."),
            Counted(HitCollectCount, "Collect your coins %target% times",
                "Your weapons pile up coins. Press the collect button at the foot of the field."),
            Counted(ActivateTimedBonusCount, "Take %target% passing offers",
                "Once a weapon fights for you, a ringed button may appear over the field. Press it before the ring runs out."),
            Counted(TotalStickmanKilled, "Beat %target% stickmen", "Bricks, lasers or bees: it all counts."),
            Counted(GameLevel, "Reach level %target%",
                "All damage is experience. Your best level counts, even after a prestige."),
            Counted(FixedCorruptedSlotCount, "Repair %target% corrupted slots",
                "Tap a corrupted weapon card until it comes to its senses."),
            Repeated(UseClearAllCorruptionCount, "Clear all corruption %target%",
                "When slots are corrupted, the FIX ALL button repairs them all."),
            Counted(WatchAdsForAdCoins, "Earn %target% ad coins from ads",
                "Press your ad coins in the top bar and watch an ad to its end."),
        ],
    };

    /// <summary>
    /// For sentences that need an amount: two weapon slots, five hats. Most of them have a plural
    /// noun after the gap, so their targets must start at 2, as "Unlock one weapon slots" would be
    /// wrong. That holds in both quest tables, and it matters when a mission's lower bound is
    /// changed. Only the rank 1 to 4 and void card sentences are given a target of 1, and they read
    /// well with it: "with one of your weapons". Targets above five have no word here.
    /// </summary>
    private static QuestCriterionInfo Counted(QuestCriterion criterion, string description, string help) =>
        Info(criterion, description, help, ["no", "one", "two", "three", "four", "five"]);

    /// <summary>For criteria whose targets never pass five.</summary>
    private static QuestCriterionInfo Repeated(QuestCriterion criterion, string description, string help) =>
        Info(criterion, description, help, ["never", "once", "twice", "three times", "four times", "five times"]);

    /// <summary>
    /// Spreads the words over six numbered fields, with the index equal to the target: names[3] is
    /// the word for a target of 3. The array must therefore hold at least six entries, starting
    /// from zero; a shorter one throws an IndexOutOfRangeException while the table is being built,
    /// and a seventh would be ignored.
    /// </summary>
    private static QuestCriterionInfo Info(QuestCriterion criterion, string description, string help, string[] names) => new()
    {
        criterion = criterion,
        descriptionFormat = description,
        help = help,
        targetName_0 = names[0],
        targetName_1 = names[1],
        targetName_2 = names[2],
        targetName_3 = names[3],
        targetName_4 = names[4],
        targetName_5 = names[5],
    };
}
