/*
 * Checks how the game saves, loads and recovers its record on disk, mostly by starting it several
 * times on one temporary folder. Each Play.InMain with a folder is one run, and its end saves once
 * more, so values set last in a run are what the next one should find. The save keeps a newest
 * file and a .previous copy, and files that cannot be used are set aside under further endings
 * such as .damaged and .other. Many tests end with one more start that expects the same coins and
 * no alert, which shows that the recovery was finished and is not reported twice. The last tests
 * cover the moments at which a save is made and what it contains.
 */
namespace Orlimo.Game.Tests;

public class SavedGameTests
{
    private static readonly string SaveFile = WritableDataManager.GetFileName(SavedGame.Key);

    [Fact]
    public void ARestartRestoresTheCoinsTheLevelAndTheWoundedStickman()
    {
        using var folder = new TempFolder();
        var before = new List<double>();
        Play.InMain(new(folder.Path), player =>
        {
            Assert.True(player.Entry.IsFirstLaunch);
            // Goes on until one stickman is dead and the next has lost health, so that the restart
            // has a kill and a half-finished fight to restore. The limit turns a fight that makes
            // no headway into a failure instead of an endless loop.
            for (var taps = 0; player.Save.StickmanKilledCount < 1 || !IsWounded(); taps++)
            {
                Assert.True(taps < 400, "Four taps a second did not kill a stickman and wound the next.");
                player.ThrowBricks(1);
            }
            before.AddRange(Progress(player));
            // A figure of zero would match a new game as well, and prove nothing about the
            // restart.
            Assert.All(before, figure => Assert.True(figure > 0));
        });
        Play.InMain(new(folder.Path), player =>
        {
            Assert.False(player.Entry.IsFirstLaunch);
            Assert.Equal(before, Progress(player));
            Assert.True(player.Sees(BigNumberStringUnited.ToLargeNumberString(before[0])));
            Assert.Empty(player.Host.Alerts);
        });

        // The var pattern matches anything and only gives the stickman manager a short name, read
        // anew on each call.
        static bool IsWounded() => Entry.Instance.stickmanMan is var fight && fight.CurrentHealth < fight.CurrentMaxHealth;

        // The order matters: the coins come first, and the restart looks for entry 0 on the
        // screen.
        static double[] Progress(Player player) =>
        [
            player.Save.Coins, player.Save.PlayerLevel, player.Save.StickmanKilledCount,
            player.Entry.stickmanMan.CurrentHealth, player.Entry.stickmanMan.CurrentMaxHealth,
        ];
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("last block cut")]
    [InlineData("noise")]
    [InlineData("gone")]
    public void ADamagedSaveStartsTheGameWithThePreviousOneAndSaysSo(string damage)
    {
        using var folder = new TempFolder();
        // The newest copy now holds 222 coins and the previous one 111, so the amount loaded tells
        // which of them was used.
        SaveTwoCopies(folder);
        var bytes = File.ReadAllBytes(folder.File(SaveFile));
        File.Delete(folder.File(SaveFile));
        // The seed is fixed, so the noise is the same on each run. Its length is that of the real
        // save.
        if (damage == "noise")
            new Random(1).NextBytes(bytes);
        // The cut to 1024 bytes needs a save longer than that, or the range below would throw.
        // Taking 16 bytes off the end removes one whole block.
        var length = damage switch { "empty" => 0, "cut" => 1024, "last block cut" => bytes.Length - 16, _ => bytes.Length };
        if (damage != "gone")
            File.WriteAllBytes(folder.File(SaveFile), bytes[..length]);

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(111, player.Save.Coins);
            Assert.Contains($"The one before it, {SaveFile}.previous, was loaded.", Assert.Single(player.Host.Alerts).Message);
        });
        // A missing file leaves nothing to set aside. In the other cases the damaged one is kept.
        Assert.Equal(damage != "gone", File.Exists(folder.File(SaveFile + ".damaged")));
        Play.InMain(new(folder.Path), player => Assert.Equal((111, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    [Fact]
    public void AWrongPasswordStartsAfreshAndTheRightOneBringsTheProgressBack()
    {
        using var folder = new TempFolder();
        var settings = folder.File(Settings.FileName);
        // The run saves on ending, under the usual password, as no settings file exists yet.
        Play.InMain(new(folder.Path), player => player.Save.Coins = 111);

        File.WriteAllText(settings, """{ "save": { "password": "mistyped" } }""");
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(0, player.Save.Coins);
            var alert = Assert.Single(player.Host.Alerts).Message;
            Assert.Contains("could not be read with this password, or is damaged", alert);
            // The old save was only set aside, so the alert must not claim that nothing earlier
            // exists.
            Assert.DoesNotContain("no earlier", alert);
            player.Save.Coins = 5;
            // This save and the one at the end of the run fill both the newest and the previous
            // place. The 111 coins survive only because their file was moved out of the way first.
            PlayerDataSaver.Save(player.Entry.playerDataObject);
            player.Save.Coins = 6;
        });

        // Without the settings file the usual password applies again, and the file set aside can
        // be read.
        File.Delete(settings);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(111, player.Save.Coins);
            Assert.Contains("reads now, so it was put back as", Assert.Single(player.Host.Alerts).Message);
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((111, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// Another program holds the newest copy at the start: it is left whole, and what is played meanwhile is kept in
    /// the place of the copy before. Once both can be read, they are weighed as two games, and neither is lost.
    /// </summary>
    [Fact]
    public void ASaveThatCannotBeOpenedIsLeftWholeAndWhatIsPlayedMeanwhileIsKept()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.Coins = 111);
        var saved = File.ReadAllBytes(folder.File(SaveFile));

        // FileShare.None refuses others the file for as long as this block holds it, which here
        // covers the whole run.
        using (File.Open(folder.File(SaveFile), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Contains(player.Entries, entry => entry.Message.StartsWith($"{SaveFile} could not be read"));
                var (title, message) = Assert.Single(player.Host.Alerts);
                Assert.Equal("Your saved game could not be opened", title);
                Assert.Contains("could not be opened", message);
                Assert.Contains("what you play now is saved in its place", message);
                (player.Save.Coins, player.Save.PlayerLevel) = (5, 3);
                // Losing the focus saves, so the game writes at least once while the newest file
                // is held, and again on ending.
                GameLoop.SetFocus(false);
            });
        }
        Assert.Equal(saved, File.ReadAllBytes(folder.File(SaveFile)));
        // A file that is merely held is not damaged, and must not be treated as if it were.
        Assert.Empty(Directory.GetFiles(folder.Path, SaveFile + ".damaged*"));
        Play.InMain(new(folder.Path), player =>
        {
            // Neither game has prestige coins, so the level decides: 3 against 0. The 111 coins of
            // the other game do not count.
            Assert.Equal(5, player.Save.Coins);
            Assert.Equal("Two saved games were found", Assert.Single(player.Host.Alerts).Title);
        });
        Assert.Equal(saved, File.ReadAllBytes(folder.File(SaveFile + ".other")));
        Play.InMain(new(folder.Path), player => Assert.Equal((5, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The disk is full. Each save fails until it has room again, and the player hears of it once for each spell of
    /// failures.
    /// </summary>
    [Fact]
    public void ASaveTheDiskRefusesIsToldOnceTriedAgainAndHoldsTheWholeRunOnceItWorks()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 111;
            Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
            // Kept to show that a failed save leaves the last good file as it was, byte for byte.
            var good = File.ReadAllBytes(folder.File(SaveFile));

            Block();
            player.Save.Coins = 222;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            // Five minutes and a second bring on the timed save. Together with the loss of focus
            // that makes several failures in one spell, for a single alert.
            player.PassTime(301);
            player.Frames(3);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Your progress cannot be saved", title);
            Assert.Contains("disk is full", message);
            Assert.Contains(folder.Path, message);
            Assert.Equal(good, File.ReadAllBytes(folder.File(SaveFile)));

            Unblock();
            // One success ends the spell, so the next failure is told again. The two failures that
            // follow add one alert between them, which makes 2.
            Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
            Block();
            Assert.False(PlayerDataSaver.Save(player.Entry.playerDataObject));
            Assert.False(PlayerDataSaver.Save(player.Entry.playerDataObject));
            Assert.Equal(2, player.Host.Alerts.Count);

            Unblock();
            // Set only after the room is back, so it reaches the disk with the save that ends the
            // run.
            player.Save.Coins = 333;
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));

        // No room at all makes each write fail, and null takes the limit away again.
        void Block() => DataFolder.RoomLeft = 0;

        void Unblock() => DataFolder.RoomLeft = null;
    }

    /// <summary>
    /// Another program takes hold of the save while the game runs: nothing replaces it, and the saves go on in the place
    /// of the copy before, so that the next start loads them.
    /// </summary>
    [Fact]
    public void ASaveThatIsHeldWhileTheGameRunsIsNotSavedOverAndTheSittingIsKept()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 111;
            Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
            // Read before the file is opened below, since FileShare.None would refuse this read as
            // well.
            var saved = File.ReadAllBytes(folder.File(SaveFile));
            using (File.Open(folder.File(SaveFile), FileMode.Open, FileAccess.Read, FileShare.None))
            {
                player.Save.Coins = 222;
                // The save counts as done although the newest file is held, because it went to the
                // place of the previous copy. The second one has to manage the same with that
                // place already in use.
                Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
                Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
            }
            Assert.Equal(saved, File.ReadAllBytes(folder.File(SaveFile)));
            Assert.Empty(player.Host.Alerts);
            player.Save.Coins = 333;
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The newest copy is junk and the one before it cannot be opened, so a new game begins and is played for longer
    /// than the old one was. Once the old one can be read again, the one further on is loaded, and the other is kept.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "5,555", ".other")]
    [InlineData(0, 40, "1,000", ".previous.other")]
    public void OfTwoGamesTheOneFurtherOnIsLoadedAndTheOtherIsKept(int oldPrestige, int newLevel, string loaded, string aside)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => (player.Save.Coins, player.Save.PresCoins) = (5555, oldPrestige));
        // A run without changes, whose save at the end moves the first one to .previous. Both
        // copies then hold the 5555 coins.
        Play.InMain(new(folder.Path), _ => { });
        File.WriteAllBytes(folder.File(SaveFile), [1, 2, 3]);
        using (File.Open(folder.File(SaveFile + ".previous"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Play.InMain(new(folder.Path), player =>
            {
                // Neither copy can be used, so the run starts from nothing. It gets an hour of
                // play, so that time alone would favour it.
                Assert.Equal(0, player.Save.Coins);
                (player.Save.Coins, player.Save.PlayerLevel, player.Save.TimeSpentInGame) = (1000, newLevel, 3600);
            });
        }

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(loaded, $"{player.Save.Coins:N0}");
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            var (old, begun) = ($"{oldPrestige} prestige coins", "0 prestige coins");
            // Prestige coins are weighed first: 6 against 0 wins for the old game despite the hour
            // played in the new one. With 0 on both sides the level decides, and 40 beats 0.
            var decided = oldPrestige > 0 ? $"it has {old}, the other {begun}" : $"it has level {newLevel}, the other level 0";
            Assert.Contains($"The one further on was loaded: {decided}.", message);
            Assert.Contains($"was set aside as {SaveFile}{aside}. To play it instead", message);
        });
        // No name from the time when the file was held may be left over once the two games have
        // been weighed.
        Assert.False(File.Exists(folder.File(SaveFile + ".previous.unopened")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder.File(SaveFile + ".damaged")));
        // The ending tells which place the losing game came from: the newest file for the new
        // game, the previous one for the old.
        Assert.True(File.Exists(folder.File(SaveFile + aside)));
        Play.InMain(new(folder.Path), player => Assert.Equal((loaded, 0), ($"{player.Save.Coins:N0}", player.Host.Alerts.Count)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".previous")]
    public void AFolderInPlaceOfACopyOfTheSaveIsSetAsideAndSavingWorksAgain(string copy)
    {
        using var folder = new TempFolder();
        SaveTwoCopies(folder);
        var copyFile = folder.File(SaveFile + copy);
        // A folder cannot be made under a name that a file still has. The folder inside it makes
        // sure that it is not empty.
        File.Delete(copyFile);
        Directory.CreateDirectory(Path.Combine(copyFile, "photos"));

        Play.InMain(new(folder.Path), player =>
        {
            // With the newest copy replaced the previous 111 is loaded. With the previous one
            // replaced the newest, 222, is untouched.
            Assert.Equal(copy == "" ? 111 : 222, player.Save.Coins);
            player.Save.Coins = 333;
        });
        // A file stands in the old place again after the save at the end, while the folder has
        // moved with its contents.
        Assert.True(File.Exists(copyFile));
        Assert.True(Directory.Exists(Path.Combine(copyFile + ".damaged", "photos")));
        Play.InMain(new(folder.Path), player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// Each start with the other password sets aside both copies of the one before, and finds its own again. What is
    /// aside must not grow with every switch, and nothing that a password saved last may be lost on the way.
    /// </summary>
    [Fact]
    public void SwitchingPasswordsBackAndForthKeepsAFewFilesAndEachPasswordsNewestProgress()
    {
        using var folder = new TempFolder();
        var settings = folder.File(Settings.FileName);
        var newest = new Dictionary<string, double>();
        for (var start = 1; start <= 20; start++)
        {
            var password = start % 2 == 0 ? "even" : "odd";
            File.WriteAllText(settings, $$"""{ "save": { "password": "{{password}}" } }""");
            Play.InMain(new(folder.Path), player =>
            {
                // A password used for the first time finds no save and starts at 0. Start 3 has to
                // find the 11 that start 1 left, although start 2 has written both copies since.
                Assert.Equal(newest.GetValueOrDefault(password), player.Save.Coins);
                player.Save.Coins = start * 10;
                PlayerDataSaver.Save(player.Entry.playerDataObject);
                // Saved only when the run ends. With the save above, each start fills both places
                // with its own password, the hardest case for the files of the other.
                player.Save.Coins = start * 10 + 1;
            });
            newest[password] = start * 10 + 1;
            var files = Directory.GetFiles(folder.Path, SaveFile + "*");
            // Four leaves room for two copies under each of the two passwords, however many
            // switches there are.
            Assert.True(files.Length <= 4, $"After {start} starts: {string.Join(", ", files.Select(Path.GetFileName))}");
        }
    }

    /// <summary>A null gives no value, as for any key, so the usual password still reads the save.</summary>
    [Fact]
    public void ANullPasswordInTheSettingsKeepsTheUsualOne()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.Coins = 111);
        File.WriteAllText(folder.File(Settings.FileName), """{ "save": { "password": null }, "web": { "host": null } }""");
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((111, 0), (player.Save.Coins, player.Host.Alerts.Count));
            // The null falls back to the shipped value, and a warning in the log names the key.
            Assert.Equal(Settings.GetShipped("save:password"), Settings.Get("save:password"));
            Assert.Contains(player.Entries, entry => entry.Level == LogLevel.Warning
                && entry.Message.StartsWith("save:password in ", StringComparison.Ordinal) && entry.Message.Contains("is null"));
        });
    }

    [Fact]
    public void TheSaveIsEncipheredWithThePasswordOfTheSettings()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Settings.FileName), """{ "save": { "password": "my own" } }""");
        Play.InMain(new(folder.Path), player => player.Save.Coins = 5);

        // Decrypting with the password written above, not with one read from the settings, shows
        // that the setting really reached the cipher.
        var clear = SimpleEncryption.Decrypt(File.ReadAllBytes(folder.File(SaveFile)), "my own");
        Assert.Equal(5, BinarySerializationHelper.Deserialize<PlayerData>(clear)!.coins);
    }

    [Fact]
    public void SavesFallAtTheFramesEndOnMinimisingAndEveryFiveMinutesEvenWhilePaused() => Play.InMain(player =>
    {
        var saves = 0;
        // The listener runs before the record is written, so each save carries its own number and
        // the file tells how many there have been.
        PlayerDataSaver.OnBeforeSave += () => player.Save.DebrisScore = ++saves;

        player.Save.AddAdCoins(3);
        player.Save.SpendAdCoins(1);
        player.Frames(3);
        // Gaining 3 and spending 1 fall in the same frame and share one save. The frames after it,
        // in which nothing changed, add none.
        Assert.Equal((1, 2), (OnDisk().debrisScore, OnDisk().adCoinsMobile));

        player.Go("pause");
        // Ten steps of 60.1 seconds make 601, enough for two timed saves, so the count goes from 1
        // to 3.
        for (var minute = 0; minute < 10; minute++)
        {
            player.PassTime(60.1);
            player.Frames();
        }
        Assert.Equal((3, 600), (OnDisk().debrisScore, OnDisk().timeSpentInGame));

        GameLoop.SetFocus(false);
        // Losing the focus saves at once. The times can be equal to the tick only because the
        // game's clock stands still between the save and this line.
        Assert.Equal((4, Time.Now.Ticks), (OnDisk().debrisScore, OnDisk().lastTimeSaved));
    });

    [Fact]
    public void AFailingListenerDoesNotCostTheSave() => Play.InMain(player =>
    {
        // The exception is thrown just before the record would be written, and must end up in the
        // log without stopping the save.
        PlayerDataSaver.OnBeforeSave += () => throw new InvalidOperationException("broken listener");
        player.Save.Coins = 7;
        GameLoop.SetFocus(false);
        Assert.Equal(7, OnDisk().coins);
        player.ExpectError("broken listener");
    });

    [Fact]
    public void TheBatterySaverHalvesTheFrameRateAndIsRemembered()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Go("pause", "battery saver");
            Assert.Equal(30, App.TargetFrameRate);
        });
        Play.InMain(new(folder.Path), player =>
        {
            // The choice has to take effect at the start, before any menu is opened.
            Assert.Equal(30, App.TargetFrameRate);
            player.Go("pause");
            Assert.True(player.Controls.Single(control => control.Name == "battery saver").Control is Toggle { IsOn: true });
            player.Go("battery saver");
            Assert.Equal(60, App.TargetFrameRate);
        });
    }

    /// <summary>
    /// Reads and decrypts the newest file again on each call, so it shows the last save and not the
    /// live record.
    /// </summary>
    private static PlayerData OnDisk() => BinarySerializationHelper.Deserialize<PlayerData>(
        SimpleEncryption.Decrypt(DataFolder.Read(SaveFile), Settings.Get("save:password")))!;

    /// <summary>A save of 111 coins, and on quitting one of 222 that keeps it as the previous copy.</summary>
    private static void SaveTwoCopies(TempFolder folder) => Play.InMain(new(folder.Path), player =>
    {
        player.Save.Coins = 111;
        PlayerDataSaver.Save(player.Entry.playerDataObject);
        // Left for the end of the run to save. Another save here would make that one the third,
        // and push the 111 coins out of the previous copy.
        player.Save.Coins = 222;
    });
}
