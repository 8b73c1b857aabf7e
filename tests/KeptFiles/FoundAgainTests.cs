namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Copies set aside as unreadable that read again once the password they were made with is back, under whichever of
/// the save's names they were set aside: the game further on, or the later save of the game loaded, is played, and
/// nothing that holds more than what is loaded lies aside unnamed.
/// </summary>
public class FoundAgainTests
{
    private const string FindsAgain = "a start with the password it was made with finds it again";

    /// <summary>
    /// A game played beside both copies while neither could be opened is kept as the copy beside them. A start with
    /// another password sets all three aside; with the password back, the one further on is loaded, wherever it lay.
    /// </summary>
    [Fact]
    public void AGamePlayedBesideBothHeldCopiesIsFoundAgainAfterAPasswordSwitchAndBack()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.Coins = 3);
        using (Hold(folder, Save))
        using (Hold(folder, Previous))
        {
            Play.InMain(new(folder.Path), player =>
            {
                (player.Save.Coins, player.Save.PlayerLevel) = (5000, 3);
                GameLoop.SetFocus(false);
            });
        }
        Assert.Equal(5000, CoinsOf(folder, Meanwhile));

        UseAnotherPassword(folder);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(0, player.Save.Coins);
            Assert.Contains(FindsAgain, Alerts(player));
        });
        Assert.All(new[] { Save, Previous, Meanwhile }, copy => Assert.True(File.Exists(folder.File(copy + ".damaged"))));

        File.Delete(folder.File(Settings.FileName));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((5000, 3), (player.Save.Coins, player.Save.PlayerLevel));
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains($"{Meanwhile}.damaged, which an earlier start could not read, reads now, so it was put back as "
                + $"{Save} and loaded.", message);
            Assert.Contains($"{Save}.damaged, which an earlier start could not read, reads now, and holds a game of its own, "
                + "with 3 coins, level 0, 0 kills and 0 prestige coins. The one loaded is further on", message);
            // Which of the two was set aside is said, since "it" would read as the one loaded.
            Assert.Contains($". The other was set aside as {Save}.other. To play it instead", message);
        });
        Assert.Equal(3, CoinsOf(folder, Save + ".other"));
        Play.InMain(new(folder.Path), player => Assert.Equal((5000, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The copy before is held while another password sets the newest copy aside and begins a new game. With the
    /// password back and the copy before let go, the newest copy's later state is loaded, not the copy before it.
    /// </summary>
    [Fact]
    public void APasswordSwitchedWhileTheCopyBeforeIsHeldLeavesNoLaterStateAside()
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 444, 555);
        UseAnotherPassword(folder);
        using (Hold(folder, Previous))
            Play.InMain(new(folder.Path), player => Assert.Equal(0, player.Save.Coins));
        Assert.Equal(555, CoinsOf(folder, Save + ".damaged"));

        File.Delete(folder.File(Settings.FileName));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(555, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("An earlier save can be read again", title);
            Assert.StartsWith($"{Save} could not be read with this password, or is damaged. It was set aside as "
                + $"{Save}.damaged2.", message);
            Assert.Contains($"{Save}.damaged, which an earlier start could not read, reads now, and is a later save than "
                + $"{Previous}, so it was put back as {Save} and loaded.", message);
            Assert.DoesNotContain(FindsAgain, message);
        });
        Assert.Equal(555, CoinsOf(folder, Save));
        Play.InMain(new(folder.Path), player => Assert.Equal((555, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The copy before was made with another password, so the copies aside are weighed: the game at level 5 is put back
    /// in place of the one at level 0, and is then itself set aside for the game at level 10. It is told of once, as
    /// set aside, and nowhere as loaded.
    /// </summary>
    [Fact]
    public void AGamePutBackAndThenSetAsideIsToldOfOnlyAsSetAside()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var game = Read(folder, Save)!;
        File.WriteAllBytes(folder.File(Previous), SimpleEncryption.Encrypt(BinarySerializationHelper.Serialize(game), "another"));
        // The level-5 game is the one aside saved last, so it is weighed first.
        foreach (var (copy, level, savedAt) in new[] { (Save + ".damaged", 5, 2), (Save + ".damaged2", 10, 1) })
        {
            (game.gameId, game.playerLevel) = (IKeptRecord.NewLineage(), level);
            Write(folder, copy, game);
            File.SetLastWriteTimeUtc(folder.File(copy), DateTime.UtcNow.AddHours(savedAt - 3));
        }

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(10, player.Save.PlayerLevel);
            var message = Alerts(player);
            Assert.Equal([Save + ".other", Save + ".other2"], Others(folder));
            Assert.Equal(5, Read(folder, Save + ".other2")!.playerLevel);
            Assert.Single(message.Split($"was set aside as {Save}.other2.").Skip(1));
            Assert.DoesNotContain($"{Save}.damaged, which an earlier start could not read, reads now, so it was put back", message);
            Assert.Contains($"{Save}.damaged2, which an earlier start could not read, reads now, so it was put back as {Save} "
                + "and loaded.", message);
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((10, 0), (player.Save.PlayerLevel, player.Host.Alerts.Count)));
    }
}
