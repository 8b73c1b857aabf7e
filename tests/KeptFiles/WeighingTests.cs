namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// How two copies are weighed: by a count of saves only where it can be true, and two games by what each has earned for
/// good, with words that say what decided, or that it was a tie.
/// </summary>
public class WeighingTests
{
    /// <summary>
    /// A count edited below zero or to the far end of its range, in the newest copy or the one before. The newest copy
    /// is still loaded, and after a save, the copy written then.
    /// </summary>
    [Theory]
    [InlineData(Save, -5L)]
    [InlineData(Save, long.MaxValue)]
    [InlineData(Previous, long.MaxValue)]
    public void ACountOfSavesThatCannotBeTrueIsNotBelieved(string copy, long count)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        Edit(folder, copy, record => record.savesCount = count);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count));
            player.Save.Coins = 333;
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));
        Assert.InRange(Read(folder, Save)!.savesCount, 1, IKeptRecord.MostWrites);
    }

    /// <summary>
    /// Game A is in the copy before, held, while the newest copy is junk; game B begins beside it. Once A can be read,
    /// the two are weighed.
    /// </summary>
    private static void TwoGames(TempFolder folder, Action<PlayerData> gameA, Action<Player> gameB)
    {
        PlayTwice(folder, 5555, 5555);
        Edit(folder, Previous, gameA);
        File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
        using var held = Hold(folder, Previous);
        Play.InMain(new(folder.Path), gameB);
    }

    /// <summary>Two games that are alike in all that lasts, though one holds 5,555 coins and the other none.</summary>
    [Fact]
    public void ATieIsToldAsATieAndKeepsTheOneSavedLast()
    {
        using var folder = new TempFolder();
        TwoGames(folder, _ => { }, player => Assert.Equal(0, player.Save.Coins));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(0, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains($"{Save} and {Previous} held two different games, equally far on: each has 0 prestige coins, "
                + $"level 0 and 0 kills. The one saved last, in {Save}, was kept, and the other was set aside as "
                + $"{Previous}.other.", message);
        });
        Assert.Equal(5555, CoinsOf(folder, Previous + ".other"));
    }

    /// <summary>
    /// A game that was started over has a reset to its name, and nothing else; the other has no reset, and level 25.
    /// What a game has earned for good decides, and starting over earns nothing.
    /// </summary>
    [Fact]
    public void AGameThatWasStartedOverIsNotFurtherOnForItsReset()
    {
        using var folder = new TempFolder();
        TwoGames(folder, record => record.playerLevel = 25, player =>
        {
            Resetter.ResetCompletelyFlag = true;
            player.Entry.resetter.StartResetting();
            Assert.Equal((1, 0), (player.Save.ResetsCount, player.Save.PlayerLevel));
        });
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((25, 0), (player.Save.PlayerLevel, player.Save.ResetsCount));
            Assert.Contains("The one further on was loaded: it has level 25, the other level 0.",
                Assert.Single(player.Host.Alerts).Message);
        });
    }

    /// <summary>Within one level, the experience decides, and the words say so.</summary>
    [Fact]
    public void WithinOneLevelTheExperienceDecidesAndIsTold()
    {
        using var folder = new TempFolder();
        TwoGames(folder, record => (record.playerLevel, record.playerExp) = (4, 30), player =>
            (player.Save.PlayerLevel, player.Save.PlayerExp) = (4, 70));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(70, player.Save.PlayerExp);
            Assert.Contains("it has 70 points of experience at level 4, the other 30 points of experience at level 4.",
                Assert.Single(player.Host.Alerts).Message);
        });
    }
}
