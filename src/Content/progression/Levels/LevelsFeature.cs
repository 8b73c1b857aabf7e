/*
 * Shows the player's level, experience and next goal in the top bar, and lists the goals in a
 * popup. Install registers the reward controller and the TargetLevel manager, then builds the goal
 * list before the bar, because pressing the bar has to show it. The displayers attached to the
 * labels and bars keep them up to date, so nothing here sets a level or an amount.
 */
namespace Orlimo.Content;

/// <summary>The player's level in the top bar, the goals behind it, and what a level-up pays.</summary>
internal static class LevelsFeature
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new LevelUpRewardController());
        // These nested initializers set texts on items that TargetLevel has already created; they
        // do not replace the items, so whatever else those hold is kept.
        scene.Entry.targetLevel = scene.AddManager(new TargetLevel
        {
            levelItem_FreeUpgrades = { title = "On the house", description = "Free upgrades with every new level" },
            levelItem_NoLevelUpAds = { title = "Peace and quiet", description = "No more ads between stickmen" },
            levelItem_TrialAdCoin = { title = "A little something", description = "A gift of ad coins" },
            levelItem_FreeMultiplier = { title = "Force multiplier", description = "A free multiplier with every new level" },
            levelItem_FreeAdCoins = { title = "A steady wage", description = "Ad coins with every new level" },
        });
        scene.Frame.Level.Holding(LevelBar(scene.AddPopup(GoalList()).Show));
    }

    private static SceneObject LevelBar(Action showGoals)
    {
        var (level, experience, goal) = (new PlayerLevelDisplayer(), new PlayerExpBarDisplayer(), new TargetLevelDisplayer());
        var number = Label("", Theme.BodyText + 1).Align(At.Left).Width(66).Formatted(out level.text, "LVL {0}");
        // Bounce is called once here and returns the action to run at each level-up, whereas Play
        // is passed uncalled.
        var levelUp = new PlayerLevelUpHandler { onLeveledUp = { number.Bounce(), Sounds.LevelUp.Play } };
        // The whole row is the button. The experience bar grows to fill what the fixed widths of
        // 66 and 76 leave over, so longer texts need wider labels.
        return Row(
            number.With(level, levelUp),
            Bar(Theme.Green, out experience.barImage, 16, Theme.Panel).Grow().With(experience),
            Paragraph("", Theme.TinyText, Theme.Muted).OnOneLine().Align(At.Left).Width(76)
                .Formatted(out goal.text, "next goal {0}", Theme.Muted).With(goal))
            .Gap(9).Padding(2, 0).Fill().Tappable("goals", showGoals);
    }

    private static SceneObject GoalList()
    {
        // A single row is built, and the list receives it as its first item. The same object must
        // also be attached to the row below, or its text and progress fields would belong to a
        // displayer that is not in the scene.
        var row = new TargetLevelItemDisplayer { lockedColor = Theme.Lilac, unlockedColor = Theme.Green };
        var list = new TargetLevelListDisplayer { firstTargetLevelItemDisplayer = row };
        return Popup("LEVEL GOALS",
            Paragraph("Every point of damage is experience.", Theme.SmallText, Theme.Muted),
            Column(CardRow(
                Column(Label("LVL", Theme.TinyText - 1, Theme.Lilac), Label("", Theme.TitleText).As(out row.levelText))
                    .Gap(-4).On(Theme.Neutral, 14).Size(60, 60),
                Column(Label("").Align(At.Left).As(out row.descriptionText), Bar(Theme.Sky, out row.progressImage, 14))
                    .Gap(8).Grow())
                .With(row)).With(list)).WithoutAds();
    }
}
