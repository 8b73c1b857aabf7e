using static Orlimo.Game.QuestCriterion;

namespace Orlimo.Content;

/// <summary>How each criterion is put to the player, and the help behind its row.</summary>
public static class QuestCriteriaTable
{
    public static QuestCriteriaSetting Build() => new()
    {
        criteria =
        [
            Counted(UnlockedSlotCount, "Unlock %target% weapon slots", "Buy the padlocked card at the end of the upgrade row."),
            Counted(Rank1SlotCount, "Raise %target% of your weapons to rank 1", "A weapon reaches rank 1 at level 300."),
            Counted(Rank2SlotCount, "Raise %target% of your weapons to rank 2", "A weapon reaches rank 2 at level 600."),
            Counted(Rank3SlotCount, "Raise %target% of your weapons to rank 3", "A weapon reaches rank 3 at level 900."),
            Counted(Rank4SlotCount, "Raise %target% of your weapons to rank 4",
                "A weapon reaches rank 4, the highest, at level 1,200."),
            Counted(TapRank, "Raise your tap to rank %target%", "Upgrade the tap card. It gains a rank every 300 levels."),
            Counted(TapCount, "Land %target% taps", "Tap the field to throw a brick. Only the bricks that hit him count."),
            Counted(TotalHatCount, "Collect %target% hats", "Some stickmen wear hats. Knock one off and it is yours."),
            Counted(UniqueHatCount, "Own %target% different hats", "Your hats are kept in the pause menu. Some are very rare."),
            Repeated(ProperResetCount, "Prestige %target%",
                "A prestige counts when it raises your prestige coins by at least a quarter."),
            Counted(MinigameProperFinishCount, "Finish %target% mini-games", "Play a mini-game until your last heart is gone."),
            Counted(ClaimDailyReward, "Collect %target% daily rewards", "Come back each day and open the gift beside the field."),
            Counted(UseBoostCount, "Use %target% boosts", "Start any boost on the boost tab. Free upgrades count too."),
            Counted(SummonStickmanCount, "Summon %target% stickmen",
                "Once you have met a kind of stickman, you can call him back."),
            Counted(UniqueStickmanDiscoveredCount, "Meet %target% kinds of stickman", "New kinds turn up as your kills mount."),
            Counted(UpgradeX50Count, "Buy 50 levels at once, %target% times",
                "Set the multiplier to X50 or MAX and upgrade a weapon. Every full 50 levels count once."),
            Repeated(ShareScreenshotToCommunityCount, "Post a screenshot %target%",
                "Take a screenshot from the pause menu and share it with the community."),
            Counted(WinLuckyWheelCount, "Win %target% spins of the wheel",
                "Any slot with a plus is a win, however small the bet."),
            Counted(LoseLuckyWheelCount, "Lose %target% spins of the wheel",
                "Any slot without a plus is a loss. Keep the bet small."),
            Counted(UniqueVoidCardCount, "Find %target% of the void cards", "Void packs hold a dark twin of every weapon."),
            Counted(CardsOfOneKindCount, "Own %target% copies of one card",
                "Open card packs. Doubles are good for something after all."),
            Counted(HitCollectCount, "Collect your coins %target% times",
                "Your weapons pile up coins. Press the collect button at the foot of the field."),
            Counted(ActivateTimedBonusCount, "Take %target% passing offers",
                "Now and then a ringed button appears over the field. Press it before the ring runs out."),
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

    private static QuestCriterionInfo Counted(QuestCriterion criterion, string description, string help) =>
        Info(criterion, description, help, ["0", "1", "2", "3", "4", "5"]);

    /// <summary>For criteria whose targets never pass five.</summary>
    private static QuestCriterionInfo Repeated(QuestCriterion criterion, string description, string help) =>
        Info(criterion, description, help, ["never", "once", "twice", "3 times", "4 times", "5 times"]);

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
