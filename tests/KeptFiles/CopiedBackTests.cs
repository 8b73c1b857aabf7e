namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// A game's folder is copied to another computer and played on there, and its save is copied back. Where both went on
/// from the copy they share, they are two games, and neither is written over; where only the copy went on, it is the
/// same game, further along.
/// </summary>
public class CopiedBackTests
{
    /// <summary>Plays one sitting that saves twice, so that both copies hold what it reached.</summary>
    private static void Sitting(string folder, int level, double coins) => Play.InMain(new(folder), player =>
    {
        (player.Save.PlayerLevel, player.Save.Coins) = (level, coins);
        Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
    });

    /// <summary>A game at level 2 here and in a copy of the folder; the copy is played on for six sittings, and here
    /// for <paramref name="sittingsHere"/>; then the copy's save is put in this folder's.</summary>
    private static void CopyBack(TempFolder here, TempFolder there, int sittingsHere, int levelThere)
    {
        Sitting(here.Path, 2, 50);
        foreach (var copy in new[] { Save, Previous })
            File.Copy(here.File(copy), there.File(copy));
        for (var i = 0; i < sittingsHere; i++)
            Sitting(here.Path, 20, 9001);
        for (var i = 1; i <= 6; i++)
            Sitting(there.Path, i == 6 ? levelThere : 3, 101);
        File.Copy(there.File(Save), here.File(Save), overwrite: true);
    }

    [Theory]
    [InlineData(4, 20.0, 9001.0, 4.0)]
    [InlineData(30, 30.0, 101.0, 20.0)]
    public void TwoCopiesThatWentTheirOwnWaysAreTwoGamesAndBothAreKept(int levelThere, double loadedLevel,
        double loadedCoins, double asideLevel)
    {
        using TempFolder here = new(), there = new();
        CopyBack(here, there, sittingsHere: 1, levelThere);
        // Brought out of the launch, as lists are.
        List<string> aside = [];
        Play.InMain(new(here.Path), player =>
        {
            Assert.Equal((loadedLevel, loadedCoins), (player.Save.PlayerLevel, player.Save.Coins));
            var alert = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", alert.Title);
            aside.AddRange(Others(here));
            Assert.Contains($"was set aside as {Assert.Single(aside)}", alert.Message);
            Assert.Contains($"level {asideLevel}", alert.Message);
        });
        Assert.Equal(asideLevel, Read(here, aside.Single())!.playerLevel);
        Play.InMain(new(here.Path), player =>
        {
            Assert.Equal((loadedLevel, 0), (player.Save.PlayerLevel, player.Host.Alerts.Count));
        });
        Assert.Equal(asideLevel, Read(here, aside.Single())!.playerLevel);
    }

    [Fact]
    public void ACopyThatOnlyWentOnFromTheseIsTheSameGameFurtherOn()
    {
        using TempFolder here = new(), there = new();
        CopyBack(here, there, sittingsHere: 0, levelThere: 4);
        Play.InMain(new(here.Path), player =>
        {
            Assert.Equal((4.0, 101.0, 0), (player.Save.PlayerLevel, player.Save.Coins, player.Host.Alerts.Count));
        });
        Assert.Empty(Others(here));
    }
}
