namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Three games at once: in the save's place, in the one before it, and beside both. One start weighs them all, loads
/// the one further on, and names each of the others once, as set aside; the start after says nothing.
/// </summary>
public class ThreeGamesTests
{
    /// <summary>The game beside has level 30 and 3,000 coins; the one in the save's place has 1,000 coins, and the one
    /// before it 2,000, each at the level given, so that either of the two may be the one behind.</summary>
    [Theory]
    [InlineData(20, 10)]
    [InlineData(10, 20)]
    public void TheGameBesideFurtherOnIsLoadedAndEachOtherIsNamedOnce(int newestLevel, int beforeLevel)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var game = Read(folder, Save)!;
        foreach (var (copy, level, coins) in new[] { (Save, newestLevel, 1000), (Previous, beforeLevel, 2000), (Meanwhile, 30, 3000) })
        {
            (game.gameId, game.playerLevel, game.coins) = (IKeptRecord.NewLineage(), level, coins);
            Write(folder, copy, game);
        }

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((3000, 30), (player.Save.Coins, player.Save.PlayerLevel));
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            var others = Others(folder);
            Assert.Equal([1000, 2000], others.Select(other => CoinsOf(folder, other)).Order());
            foreach (var other in others)
                Assert.Single(message.Split($"was set aside as {other}.").Skip(1));
            Assert.False(File.Exists(folder.File(Meanwhile)));
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((3000, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }
}
