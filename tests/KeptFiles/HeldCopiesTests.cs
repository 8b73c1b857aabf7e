namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// A copy of the save that another program holds, at the start or from the middle of a sitting, is never written over,
/// and what is played meanwhile is still kept: in the place of the copy before, or beside both where neither opens.
/// Once everything can be read, the start after loads the right game by the usual rules.
/// </summary>
public class HeldCopiesTests
{
    [Fact]
    public void TheNewestCopyHeldAtTheStartKeepsEachSittingInThePlaceOfTheOneBefore()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var held = File.ReadAllBytes(folder.File(Save));
        using (Hold(folder, Save))
        {
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Equal(111, player.Save.Coins);
                var (title, message) = Assert.Single(player.Host.Alerts);
                Assert.Equal("Your saved game could not be opened", title);
                // What could not be opened first, then what was loaded instead.
                Assert.StartsWith($"{Save} could not be opened: another program holds it.", message);
                Assert.Contains($"start Orlimo again.\n\nThe one before it, {Previous}, was loaded, and what you play now "
                    + "is saved in its place.", message);
                (player.Save.Coins, player.Save.PlayerLevel) = (5000, 2);
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                player.Save.Coins = 6000;
            });
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Equal(6000, player.Save.Coins);
                player.Save.Coins = 7000;
            });
        }
        Assert.Equal(held, File.ReadAllBytes(folder.File(Save)));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(7000, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains("The one further on was loaded: it has level 2, the other level 0.", message);
        });
        Assert.Equal([Save + ".other"], Others(folder));
        Assert.Equal(held, File.ReadAllBytes(folder.File(Save + ".other")));
        Play.InMain(new(folder.Path), player => Assert.Equal((7000, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>Another program takes hold of the save in the middle of a sitting, and lets go of it later on, or never.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewestCopyTakenWhileTheGameRunsIsNotSavedOverAndTheSittingIsKept(bool letGoWhilePlaying)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var kept = new List<byte[]>();
        Play.InMain(new(folder.Path), player =>
        {
            var held = File.ReadAllBytes(folder.File(Save));
            kept.Add(held);
            var hold = Hold(folder, Save);
            player.Save.Coins = 5000;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            Assert.Equal(5000, CoinsOf(folder, Previous));
            if (letGoWhilePlaying)
            {
                hold.Dispose();
                Assert.Equal(held, File.ReadAllBytes(folder.File(Save)));
            }
            player.Save.Coins = 6000;
            player.PassTime(301);
            player.Frames(3);
            Assert.Empty(player.Host.Alerts);
            player.Save.Coins = 7000;
            // The quit saves while it is still held, or after it was let go.
            GameLoop.Quit();
            hold.Dispose();
        });
        if (!letGoWhilePlaying)
            Assert.Equal(kept.Single(), File.ReadAllBytes(folder.File(Save)));
        Play.InMain(new(folder.Path), player => Assert.Equal((7000, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    [Fact]
    public void BothCopiesHeldForTwoStartsKeepTheGameBegunMeanwhileBesideThemUntilTheyAreWeighed()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        foreach (var copy in new[] { Save, Previous })
            Edit(folder, copy, record => record.playerLevel = 40);
        var held = new[] { Save, Previous }.Select(copy => File.ReadAllBytes(folder.File(copy))).ToList();
        using (Hold(folder, Save))
        using (Hold(folder, Previous))
        {
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Equal(0, player.Save.Coins);
                var (title, message) = Assert.Single(player.Host.Alerts);
                Assert.Equal("Your saved game could not be opened", title);
                Assert.Contains($"A new game starts, and nothing it saves replaces the old one: it is saved as {Meanwhile}, beside the copies",
                    message);
                player.Save.Coins = 1000;
            });
            Assert.Equal(1000, CoinsOf(folder, Meanwhile));
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Equal(1000, player.Save.Coins);
                Assert.Contains($"kept beside them as {Meanwhile}, was loaded", Alerts(player));
                player.Save.Coins = 2000;
            });
        }
        Assert.Equal(held, new[] { Save, Previous }.Select(copy => File.ReadAllBytes(folder.File(copy))));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(222, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains("it has level 40, the other level 0", message);
            Assert.Contains($"was set aside as {Meanwhile}.other.", message);
        });
        Assert.Equal(2000, CoinsOf(folder, Meanwhile + ".other"));
        Assert.False(File.Exists(folder.File(Meanwhile)));
        Play.InMain(new(folder.Path), player => Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// Both copies are held, and the game begun beside them goes further than the one in place. At the start that weighs
    /// the two, another program holds the copy before, which holds yet another game. The game beside takes the save's
    /// place, the copy before is left as it is, and once it can be read, it is set aside and named.
    /// </summary>
    [Fact]
    public void TheGameBesideThatWinsLeavesAHeldCopyBeforeForTheNextStartToWeigh()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        using (Hold(folder, Save))
        using (Hold(folder, Previous))
            Play.InMain(new(folder.Path), player => player.Save.PlayerLevel = 40);
        Edit(folder, Previous, record => (record.gameId, record.coins) = (IKeptRecord.NewLineage(), 999));
        var before = File.ReadAllBytes(folder.File(Previous));

        using (Hold(folder, Previous))
        {
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Equal(40, player.Save.PlayerLevel);
                Assert.Contains($"was set aside as {Save}.other.", Alerts(player));
            });
        }
        Assert.Equal(before, File.ReadAllBytes(folder.File(Previous)));
        Assert.Equal(222, CoinsOf(folder, Save + ".other"));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(40, player.Save.PlayerLevel);
            Assert.Contains($"was set aside as {Previous}.other.", Alerts(player));
        });
        Assert.Equal(999, CoinsOf(folder, Previous + ".other"));
        Play.InMain(new(folder.Path), player => Assert.Equal((40, 0), (player.Save.PlayerLevel, player.Host.Alerts.Count)));
    }

    /// <summary>The save's data is deleted while another program holds one of its copies: that one is left as it is, and
    /// the other goes.</summary>
    [Theory]
    [InlineData(Save, Previous)]
    [InlineData(Previous, Save)]
    public void DeletingTheSaveLeavesACopyThatIsHeldAsItIs(string held, string other)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        Play.InMain(new(folder.Path), player =>
        {
            var bytes = File.ReadAllBytes(folder.File(held));
            using (Hold(folder, held))
                WritableDataManagerProvider.GetManager().DeleteData(SavedGame.Key);
            Assert.Equal(bytes, File.ReadAllBytes(folder.File(held)));
            Assert.False(File.Exists(folder.File(other)));
        });
    }

    /// <summary>
    /// Both copies are held, and the game is saved beside them; then that copy is held too. The player hears which
    /// copy stands in the way of each save, and once the first two are let go, that the last one still does.
    /// </summary>
    [Fact]
    public void EachCopyThatStandsInTheWayOfASaveIsNamed()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var newest = Hold(folder, Save);
        var before = Hold(folder, Previous);
        List<string> meanwhile = [];
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 1000;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            using (var side = Hold(folder, Meanwhile))
            {
                player.Save.Coins = 2000;
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                var (title, message) = player.Host.Alerts[^1];
                Assert.Equal("Your progress cannot be saved", title);
                Assert.Contains($"{Save} and {Previous} could not be opened when the game started, so the game never read "
                    + $"them, and another program still holds them; {Meanwhile} cannot be opened, since another program "
                    + "holds it. Close the program that holds it.", message);

                newest.Dispose();
                before.Dispose();
                player.Host.GoesBack = true;
                Assert.False(GameLoop.TryQuit());
                meanwhile.Add(player.Host.Alerts[^1].Message);
            }
            player.Host.GoesBack = false;
        });
        Assert.Contains($"{Save} and {Previous} could not be opened when the game started, so the game never read them; "
            + $"{Meanwhile} cannot be opened, since another program holds it. Close the program that holds it.",
            meanwhile.Single());
        Assert.DoesNotContain("start it again", meanwhile.Single());
        Assert.Equal(2000, CoinsOf(folder, Meanwhile));
    }

    /// <summary>Junk beside copies that read: the game loads well, and only the copy beside them is told of.</summary>
    [Fact]
    public void AJunkCopyBesideASaveThatReadsIsToldOfAsThatAlone()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        File.WriteAllBytes(folder.File(Meanwhile), [1, 2, 3]);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(222, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("A copy beside your saved game could not be read", title);
            Assert.StartsWith($"{Meanwhile} could not be read with this password, or is damaged. It was set aside as "
                + $"{Meanwhile}.damaged.\n\n{Save}, the newest copy, was read and loaded.\n\nThe game keeps its files in",
                message);
        });
    }

    /// <summary>
    /// A file with no copy before it, held at the start, is not written even once it is let go, since what it holds was
    /// never read; the player hears why, and what to do.
    /// </summary>
    [Fact]
    public void AFileWithNoCopyBeforeItThatWasHeldAtTheStartIsNotWrittenAndThePlayerHearsWhy()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(LocalSocialPlatform.FileName), """{ "DisplayName": "Ada", "WasWelcomed": true }""");
        var before = File.ReadAllBytes(folder.File(LocalSocialPlatform.FileName));
        var hold = Hold(folder, LocalSocialPlatform.FileName);
        Play.InMain(new(folder.Path), player =>
        {
            player.Frames(3);
            Assert.Equal("Player", player.Community.DisplayName);
            Assert.Contains("another program holds it", Alerts(player));
            hold.Dispose();
            Outside.Social.SetDisplayName("Zed");
            player.Frames(3);
            Assert.Contains($"The copy there, {LocalSocialPlatform.FileName}, could not be opened when the game started, so "
                + "the game never read it, and nothing is written over it until the game starts again.", Alerts(player));
        });
        Assert.Equal(before, File.ReadAllBytes(folder.File(LocalSocialPlatform.FileName)));
        Play.InMain(new(folder.Path), player => Assert.Equal("Ada", player.Community.DisplayName));
    }
}
