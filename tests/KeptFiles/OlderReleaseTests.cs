namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Saves of the release before games were told apart name no game, and its mark names none either. A copy that names no
/// game is taken for a copy of the other only where nothing lies at the mark's name; with a mark of any kind beside it,
/// the two are weighed, so that no release on the way costs a game.
/// </summary>
public class OlderReleaseTests
{
    /// <summary>
    /// The release before plays game A twice. Its newest copy is damaged while the copy before is held, so that release
    /// begins game B and writes its empty mark. This one then plays B while A is still held, and once A can be read,
    /// the two are weighed.
    /// </summary>
    [Fact]
    public void AnUpgradeBesideAHeldGameOfTheReleaseBeforeWeighsTheTwo()
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 5555, 5555);
        Edit(folder, Previous, record =>
        {
            AsTheReleaseBefore(record);
            (record.presCoins, record.playerLevel) = (2, 40);
        });
        var gameB = Read(folder, Save)!;
        AsTheReleaseBefore(gameB);
        (gameB.coins, gameB.presCoins, gameB.playerLevel) = (1000, 0, 3);
        Write(folder, Save, gameB);
        File.WriteAllBytes(folder.File(Mark), []);

        using (Hold(folder, Previous))
            Play.InMain(new(folder.Path), player => Assert.Equal(1000, player.Save.Coins));
        Assert.NotEqual("", Read(folder, Save)!.gameId);

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(5555, player.Save.Coins);
            Assert.Equal("Two saved games were found", Assert.Single(player.Host.Alerts).Title);
        });
        Assert.Equal([1000], Others(folder).Select(other => CoinsOf(folder, other)));
        Assert.False(File.Exists(folder.File(Mark)));
    }

    /// <summary>
    /// This release begins B beside a held copy of A. The release before then plays B once, while A is still held,
    /// and writes it back without its game, leaving the mark as it was. Once A can be read, the two are weighed.
    /// </summary>
    [Fact]
    public void TheReleaseBeforeInBetweenCostsNoGame()
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 5555, 5555);
        Edit(folder, Previous, record => record.playerLevel = 40);
        File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
        using (Hold(folder, Previous))
        {
            Play.InMain(new(folder.Path), player => player.Save.Coins = 1000);
            Assert.Equal(Read(folder, Save)!.gameId, File.ReadAllText(folder.File(Mark)));
            Edit(folder, Save, record =>
            {
                AsTheReleaseBefore(record);
                record.coins = 1500;
            });
        }

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(5555, player.Save.Coins);
            Assert.Equal("Two saved games were found", Assert.Single(player.Host.Alerts).Title);
        });
        Assert.Equal([1500], Others(folder).Select(other => CoinsOf(folder, other)));
    }

    /// <summary>The common upgrade: both copies of the release before, no mark and nothing held. No alert, and no loss.</summary>
    [Fact]
    public void AnUpgradeWithNothingAmissSaysNothing()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        foreach (var copy in new[] { Save, Previous })
            Edit(folder, copy, AsTheReleaseBefore);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count));
            player.Save.Coins = 333;
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));
        Assert.Empty(Others(folder));
    }
}
