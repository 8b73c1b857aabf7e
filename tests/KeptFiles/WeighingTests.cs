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

    /// <summary>
    /// Two games that are alike in all that the screen shows, though one holds four tenths of a coin more, which no
    /// screen shows. The one that was begun while the other could not be opened is set aside, though it was saved last.
    /// </summary>
    [Fact]
    public void ATieIsToldAsATieAndKeepsTheGameThatWasNotBegunBesideTheOther()
    {
        using var folder = new TempFolder();
        TwoGames(folder, record => record.coins = 0.4, player => Assert.Equal(0, player.Save.Coins));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(0.4, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains($"{Save} and {Previous} held two different games, equally far on: each has 0 coins, level 0, "
                + $"0 kills and 0 prestige coins. The other began while the one in {Previous} could not be opened, so that "
                + $"one was kept, and the other was set aside as {Save}.other.", message);
        });
        Assert.Equal(0, CoinsOf(folder, Save + ".other"));
    }

    /// <summary>
    /// Two games alike in all that the screen shows lie in the save's place and the one before, with no mark to say that
    /// either began beside the other. The one saved last is kept, in whichever place it lay, and the words say so.
    /// </summary>
    [Theory]
    [InlineData(Save, Previous)]
    [InlineData(Previous, Save)]
    public void ATieWithNoMarkKeepsTheGameSavedLast(string savedLast, string other)
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 5555, 5555);
        // The same game in all but its id and four tenths of a coin, which no screen shows.
        var game = Read(folder, Save)!;
        (game.gameId, game.coins) = (IKeptRecord.NewLineage(), 5555.4);
        Write(folder, Previous, game);
        File.SetLastWriteTimeUtc(folder.File(other), File.GetLastWriteTimeUtc(folder.File(savedLast)).AddHours(-1));
        var (kept, setAside) = (CoinsOf(folder, savedLast), CoinsOf(folder, other));
        Assert.False(File.Exists(folder.File(Mark)));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(kept, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains("held two different games, equally far on: each has 5,555 coins", message);
            Assert.Contains($"The one saved last, in {savedLast}, was kept, and the other was set aside as {other}.other.",
                message);
        });
        Assert.Equal([other + ".other"], Others(folder));
        Assert.Equal(setAside, CoinsOf(folder, other + ".other"));
    }

    /// <summary>
    /// Both copies are held, and the game begun beside them ties in all that the screen shows with the one in place,
    /// which holds four tenths of a coin more. Once both can be read, the one in place is kept, though the other was
    /// saved last.
    /// </summary>
    [Fact]
    public void ATieWithTheGamePlayedBesideHeldCopiesKeepsTheOneInPlace()
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 0.4, 0.4);
        using (Hold(folder, Save))
        using (Hold(folder, Previous))
            Play.InMain(new(folder.Path), player => Assert.Equal(0, player.Save.Coins));
        Assert.Equal(0, CoinsOf(folder, Meanwhile));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(0.4, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains("held two different games, equally far on: each has 0 coins", message);
            Assert.Contains($"so that one was kept, and the other was set aside as {Meanwhile}.other.", message);
        });
        Assert.Equal([Meanwhile + ".other"], Others(folder));
        Assert.Equal(0, CoinsOf(folder, Meanwhile + ".other"));
        Play.InMain(new(folder.Path), player => Assert.Equal((0.4, 0), (player.Save.Coins, player.Host.Alerts.Count)));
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

    /// <summary>Within one level the experience decides, told as the level bar shows it: level 4 takes 32.768 points.</summary>
    [Fact]
    public void WithinOneLevelTheExperienceDecidesAndIsTold()
    {
        using var folder = new TempFolder();
        TwoGames(folder, record => (record.playerLevel, record.playerExp) = (4, 10), player =>
            (player.Save.PlayerLevel, player.Save.PlayerExp) = (4, 30));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(30, player.Save.PlayerExp);
            Assert.Contains("it has level 4 and a level bar 91% full, the other level 4 and a level bar 30% full.",
                Assert.Single(player.Host.Alerts).Message);
        });
    }

    /// <summary>
    /// A game is played to 123,456 coins. At the next start its newest copy is held, so the sitting goes on from the copy
    /// before, 0 coins, as a game of its own, and is saved there last. Once the newest copy can be read again, the game
    /// with its coins is loaded, and the branch is set aside.
    /// </summary>
    [Fact]
    public void ABranchSavedLastDoesNotBeatTheLaterStateOfItsOwnGame()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.Coins = 123_456);
        using (Hold(folder, Save))
            Play.InMain(new(folder.Path), player => Assert.Equal(0, player.Save.Coins));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(123_456, player.Save.Coins);
            Assert.Contains("The one further on was loaded: it has 123,456 coins, the other 0 coins. That other one, with "
                + "0 coins, level 0, 0 kills and 0 prestige coins, was set aside", Alerts(player));
        });
        Assert.Equal([0], CoinsIn(folder, Others(folder)));
    }

    /// <summary>
    /// Two games, each given as what differs from level 20 with nothing else (see <see cref="Game"/>): game A in the copy
    /// before, game B begun beside it and saved last. The one further on is loaded, and the words name what decided, or
    /// how far both are, and what the other one is.
    /// </summary>
    [Theory]
    // Coins decide, whichever copy holds more.
    [InlineData("coins 12345", "coins 555", "A", "12,345 coins", "555 coins",
        "555 coins, level 20, 0 kills and 0 prestige coins")]
    [InlineData("coins 555", "coins 12345", "B", "12,345 coins", "555 coins",
        "555 coins, level 20, 0 kills and 0 prestige coins")]
    // Where the coins are alike, the ad coins decide, though the short words of a game leave them out.
    [InlineData("coins 555, ad 7", "coins 555, ad 3", "A", "7 ad coins", "3 ad coins",
        "555 coins, level 20, 0 kills and 0 prestige coins")]
    // Less than a third of a second apart: equally far on, in every word, and the game not begun beside the other is kept.
    [InlineData("coins 555, seconds 3600.1", "coins 555, seconds 3600", "A", null, null,
        "555 coins, level 20, 0 kills and 0 prestige coins")]
    public void OfTwoGamesTheOneWithMoreToShowIsLoadedAndTheWordsTellThemApart(string gameA, string gameB, string loaded,
        string? kept, string? other, string progress)
    {
        using var folder = new TempFolder();
        TwoGames(folder, record => Game(gameA, record), player => Game(gameB, player.Save));
        var games = new Dictionary<string, string> { ["A"] = Read(folder, Previous)!.gameId, ["B"] = Read(folder, Save)!.gameId };
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(games[loaded], player.Save.gameId);
            var message = Assert.Single(player.Host.Alerts).Message;
            Assert.Contains(kept is null
                ? $"held two different games, equally far on: each has {progress}."
                : $"The one further on was loaded: it has {kept}, the other {other}. That other one, with {progress}, was set "
                    + "aside", message);
        });
    }

    /// <summary>
    /// Two games weighed both ways round. The one further on is the same either way, and the words are those of the
    /// screen, and closer where the screen shows two amounts alike. Two games that are not equally far on are never
    /// told by the same words, and two that are have the same short words, which are all that is told.
    /// </summary>
    [Theory]
    [InlineData("coins 12345", "coins 555", 1, "12,345 coins", "555 coins")]
    // The top bar shows both as 1,234K.
    [InlineData("coins 1234567", "coins 1234000", 1, "1,234,567 coins", "1,234,000 coins")]
    [InlineData("coins 1234567", "coins 1235000", -1, "1,234K coins", "1,235K coins")]
    [InlineData("coins 555.4", "coins 555", 0, "555 coins, level 20, 0 kills and 0 prestige coins", null)]
    [InlineData("ad 7", "ad 3", 1, "7 ad coins", "3 ad coins")]
    [InlineData("prestige 2500000", "prestige 62", 1, "2,500K prestige coins", "62 prestige coins")]
    [InlineData("prestige 2000000", "prestige 2000999", -1, "2,000,000 prestige coins", "2,000,999 prestige coins")]
    // Kills come before coins, coins before ad coins, and both before the time.
    [InlineData("kills 1", "coins 99999, ad 9, seconds 99999", 1, "1 kill", "0 kills")]
    [InlineData("coins 556", "coins 555, ad 9, seconds 7200", 1, "556 coins", "555 coins")]
    [InlineData("coins 555, ad 1", "coins 555, seconds 7200", 1, "1 ad coin", "0 ad coins")]
    // No screen shows the experience in points, but the level bar shows how full it is; both 43% in the second row, and
    // in the third alike even in hundredths, so that the coins decide.
    [InlineData("bar 0.43", "bar 0.12", 1, "level 20 and a level bar 43% full", "level 20 and a level bar 12% full")]
    [InlineData("bar 0.4321", "bar 0.4325", -1, "level 20 and a level bar 43.21% full", "level 20 and a level bar 43.25% full")]
    [InlineData("bar 0.43001", "bar 0.43, coins 9", -1, "0 coins", "9 coins")]
    // The statistics show the time in hundredths of an hour.
    [InlineData("seconds 3636", "seconds 3600", 1, "1.01 hours of play", "1.00 hours of play")]
    [InlineData("seconds 3600", "seconds 3601", -1, "1.0000 hours of play", "1.0003 hours of play")]
    [InlineData("seconds 3600.1", "seconds 3600", 0, "0 coins, level 20, 0 kills and 0 prestige coins", null)]
    public void TwoGamesAreWeighedAlikeBothWaysRoundAndToldApartByWhatTheScreenShows(string gameA, string gameB, int order,
        string wordsA, string? wordsB)
    {
        Play.InMain(player =>
        {
            var needed = player.Entry.gameBalance.GetLevelMaxExp(20);
            var (a, b) = (Game(gameA, new(), needed), Game(gameB, new(), needed));
            Assert.Equal((order, wordsA, wordsB ?? wordsA), (a.Weigh(b, out var mine, out var theirs), mine, theirs));
            Assert.Equal((-order, wordsB ?? wordsA, wordsA), (b.Weigh(a, out mine, out theirs), mine, theirs));
            Assert.Equal(order == 0, mine == theirs);
            if (order == 0)
                Assert.Equal(a.Progress, b.Progress);
        });
    }

    /// <summary>
    /// A game at level 20 with nothing else, but for what is given as "coins 555, ad 7": coins, ad coins, kills,
    /// prestige coins, seconds of play, and how full the level bar is, for which <paramref name="needed"/> is the
    /// experience that level 20 takes.
    /// </summary>
    private static PlayerData Game(string given, PlayerData record, double needed = double.NaN)
    {
        (record.coins, record.adCoinsMobile, record.presCoins, record.playerLevel, record.playerExp) = (0, 0, 0, 20, 0);
        (record.stickmanKilledCount, record.timeSpentInGame) = (0, 0);
        foreach (var (what, amount) in given.Split(", ").Select(part => part.Split(' ')).Select(part =>
                     (part[0], double.Parse(part[1], System.Globalization.CultureInfo.InvariantCulture))))
        {
            _ = what switch
            {
                "coins" => record.coins = amount,
                "ad" => record.adCoinsMobile = (int)amount,
                "kills" => record.stickmanKilledCount = (int)amount,
                "prestige" => record.presCoins = amount,
                "seconds" => record.timeSpentInGame = (float)amount,
                "bar" => record.playerExp = amount * needed,
                _ => throw new ArgumentException($"No game is given by {what}.", nameof(given)),
            };
        }
        return record;
    }
}
