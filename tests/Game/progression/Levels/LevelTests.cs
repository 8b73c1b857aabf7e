/*
 * Checks what a level-up pays, which goal is shown next, and how levels far beyond the end are
 * handled. Reach sets the level and experience in the save so that one level-up follows, and
 * ShownGoal reads the goal back from the display. The stored-level test needs two runs, since the
 * level is corrected when the save is loaded.
 */
namespace Orlimo.Game.Tests;

public class LevelTests
{
    [Fact]
    public void EachLevelPaysItsRewardsAndNamesTheNextGoal() => Play.InMain(player =>
    {
        (int Level, int AdCoins, int Upgrades, int Multipliers, int Goal)[] cases =
            [(9, 0, 0, 0, 10), (10, 0, 3, 0, 20), (30, 5, 3, 0, 60), (31, 0, 3, 0, 60), (60, 0, 3, 1, 70), (83, 2, 3, 1, 88)];
        var save = player.Save;
        // The three counters are cleared before each case, so they hold only what this one
        // level-up paid. At 31 the goal is still 60, and past the last fixed goal it lies five
        // levels ahead: 83 gives 88.
        foreach (var expected in cases)
        {
            (save.adCoinsMobile, save.UnusedFreeUpgradesCount, save.FreeMultiplerCount) = (0, 0, 0);
            Reach(player, expected.Level);
            var (level, goal) = ((int)save.playerLevel, ShownGoal(player));
            Assert.Equal(expected, (level, save.adCoinsMobile, save.UnusedFreeUpgradesCount, save.FreeMultiplerCount, goal));
            Assert.True(player.Sees($">{expected.Level}<"));
            Assert.Equal(0.25, player.The<PlayerExpBarDisplayer>().barImage.fillAmount, 0.001);
        }

        player.Entry.resetter.StartResetting();
        Assert.Equal(10, ShownGoal(player));
    });

    [Fact]
    public void TheGoalListKeepsItsFiveRowsAndDrawsTwoGoalsOnOneLevel() => Play.InMain(player =>
    {
        // Puts the trial ad coins on level 20, which already has a goal, so two rows share one
        // level.
        player.Entry.gameBalance.levelToGetTrialAdCoins = 20;
        Reach(player, 15);
        // Opened twice, because a list that built its rows anew on each opening would then show
        // ten.
        player.Go("goals", "close", "goals");
        var rows = Scenes.FindAll<TargetLevelItemDisplayer>().ToList();
        Assert.Equal(["10", "20", "20", "60", "70"], rows.Select(row => row.levelText.Value));
        // The bar runs from the goal before: level 15 lies halfway between 10 and 20. The second
        // goal on level 20 stays empty until that level is reached.
        Assert.Equal([1, 0.5f, 0, 0, 0], rows.Select(row => row.progressImage.fillAmount));

        // The list stays open, so the rows have to follow the level without being opened again.
        Reach(player, 20);
        Assert.Equal([1f, 1, 1, 0, 0], rows.Select(row => row.progressImage.fillAmount));
        Assert.Equal(3, rows.Count(row => row.descriptionText.color == row.unlockedColor));
    });

    /// <summary>A record edited past the end of the levels, where the goal once wrapped round to a negative number.</summary>
    [Theory]
    [InlineData(int.MaxValue - 2.0)]
    [InlineData(3e9)]
    [InlineData(1e300)]
    public void ALevelPastTheLastIsTakenBackToItAndItsGoalLiesAhead(double stored)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.playerLevel = stored;
            // Saved at once with the bad level in place, so the next run meets it on loading.
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });
        Play.InMain(new(folder.Path), player =>
        {
            var last = player.Entry.gameBalance.LastLevel;
            Assert.InRange(last, 1000, 2000);
            Assert.True(double.IsFinite(player.Entry.gameBalance.GetLevelMaxExp(last - 1)));
            Assert.Equal((last, (int)last + 5), (player.Save.playerLevel, ShownGoal(player)));

            // However the level got so high, the goal does not wrap round.
            player.Save.playerLevel = int.MaxValue - 2.0;
            ((LocalRemoteSettings)Outside.RemoteSettings).Push("showAdsOnLevelUp", true);
            player.Frames(2);
            // Five levels on from int.MaxValue - 2 would overflow an int, so the goal has to stop
            // at int.MaxValue.
            Assert.Equal(int.MaxValue, ShownGoal(player));
        });
    }

    /// <summary>Levels up into this level, and goes a quarter of the way through it.</summary>
    private static void Reach(Player player, int level)
    {
        var balance = player.Entry.gameBalance;
        (player.Save.playerLevel, player.Save.playerExp) = (level - 1, 0);
        // Starting from zero on the level below, the first part fills that level exactly and the
        // rest is a quarter of the new one, so just one level-up happens.
        player.Save.AddExp(balance.GetLevelMaxExp(level - 1) + balance.GetLevelMaxExp(level) / 4);
        player.Frames();
    }

    private static int ShownGoal(Player player) => int.Parse(player.The<TargetLevelDisplayer>().text.keyContent);
}
