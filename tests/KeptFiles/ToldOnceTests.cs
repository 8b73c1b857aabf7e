namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Whatever a start finds, each copy is told of once: at the start that found it, or, where that start ended before its
/// alert showed, at the next one, whatever name the copy was set aside as and whichever record the next start loads.
/// </summary>
public class ToldOnceTests
{
    private const string Earlier = "lies set aside in the folder, and you were not told of it";

    /// <summary>The preferences are loaded from the copy before, where the newest is missing, or could not be read and
    /// was set aside as the first free name. Only that start says so, though nothing in the preferences changes.</summary>
    [Theory]
    [InlineData(null, "Your preferences: the newest copy was missing",
        Preferences.FileName + ", the newest copy, was not there.")]
    [InlineData(Preferences.FileName + ".damaged", "Your preferences could not be read",
        "It was set aside as " + Preferences.FileName + ".damaged.")]
    [InlineData(Preferences.FileName + ".damaged2", "Your preferences could not be read",
        "It was set aside as " + Preferences.FileName + ".damaged2.")]
    public void PreferencesLoadedFromTheCopyBeforeAreToldOfAtThatStartAlone(string? setAsideAs, string told, string words)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        Assert.True(File.Exists(folder.File(Preferences.PreviousFileName)));
        // A stop between the two renames of a write leaves the newest copy in the place of the one before.
        if (setAsideAs is null)
            File.Move(folder.File(Preferences.FileName), folder.File(Preferences.PreviousFileName), overwrite: true);
        else
            File.WriteAllBytes(folder.File(Preferences.FileName), []);
        if (setAsideAs?.EndsWith('2') == true)
            Directory.CreateDirectory(folder.File(Preferences.FileName + ".damaged"));
        Play.InMain(new(folder.Path), player =>
        {
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal(told, title);
            Assert.Contains($"{words}\n\n{Preferences.PreviousFileName} was loaded", message);
        });
        for (var start = 0; start < 2; start++)
            Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));
        Assert.NotEmpty(File.ReadAllBytes(folder.File(Preferences.FileName)));
    }

    /// <summary>
    /// A start weighs two games and sets the one behind aside, and is stopped before its alert shows, though after it
    /// saved: the one behind was in the copy before, or beside both copies. The next start names it, once.
    /// </summary>
    [Theory]
    [InlineData(Previous)]
    [InlineData(Meanwhile)]
    public void AGameSetAsideByAStoppedStartIsNamedAtTheNextWhereverItLay(string behind)
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 5555, 5555);
        if (behind == Previous)
        {
            // The old game is held, the newest copy is junk, and the game begun beside it goes further.
            File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
            using var held = Hold(folder, Previous);
            Play.InMain(new(folder.Path), player => player.Save.PlayerLevel = 40);
        }
        else
        {
            foreach (var copy in new[] { Save, Previous })
                Edit(folder, copy, record => record.playerLevel = 40);
            using var newest = Hold(folder, Save);
            using var before = Hold(folder, Previous);
            Play.InMain(new(folder.Path), player => player.Save.Coins = 1000);
        }
        Play.InMain(new(folder.Path) { DropsAlerts = true }, player =>
        {
            Assert.Equal(40, player.Save.PlayerLevel);
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });
        Assert.Equal([behind + ".other"], Others(folder));

        Play.InMain(new(folder.Path), player =>
        {
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal(KeptFile.OneUntold, title);
            Assert.Contains($"{behind}.other {Earlier}", message);
        });
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));
    }

    /// <summary>
    /// A game played for one sitting, in which nothing was set aside. At the next start its newest copy cannot be read,
    /// and is set aside; that start is stopped before its alert and its save. The one after names the copy.
    /// </summary>
    [Fact]
    public void ACopySetAsideBesideAGameOfOneSittingIsNamedIfTheStartThatSetItAsideWasStopped()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 50;
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });
        File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
        var kept = new[] { Previous, Preferences.FileName, Preferences.PreviousFileName }
            .ToDictionary(copy => copy, copy => File.ReadAllBytes(folder.File(copy)));
        Play.InMain(new(folder.Path) { DropsAlerts = true }, player => Assert.Equal(50, player.Save.Coins));
        // As if killed before its first save: nothing of it but what it set aside reached the disk.
        File.Delete(folder.File(Save));
        foreach (var (copy, bytes) in kept)
            File.WriteAllBytes(folder.File(copy), bytes);

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(50, player.Save.Coins);
            Assert.Contains($"{Save}.damaged {Earlier}", Alerts(player));
        });
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));
    }

    /// <summary>
    /// A game that was set aside is played again as the alert says. A copy that was told of while it lay aside is not
    /// told of again, though the game itself never heard of it.
    /// </summary>
    [Fact]
    public void AGameBroughtBackAsTheAlertSaysHearsNothingThatWasToldBefore()
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 5555, 5555);
        File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
        using (Hold(folder, Previous))
        {
            Play.InMain(new(folder.Path), player =>
            {
                Assert.Contains($"set aside as {Save}.damaged", Alerts(player));
                player.Save.PlayerLevel = 40;
            });
        }
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(40, player.Save.PlayerLevel);
            Assert.Contains($"rename {Previous}.other to {Save}.", Alerts(player));
        });

        PlayInstead(folder, Previous + ".other");
        Play.InMain(new(folder.Path), player => Assert.Equal((5555, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// A start with another password sets both copies aside, as it cannot read them. Each is told as one that could not
    /// be read with this password, whether that start tells it or, having been stopped before its alert and its save,
    /// the next one does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CopiesThatAnotherPasswordCannotReadAreNamedAsSuch(bool stopped)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var preferences = File.ReadAllBytes(folder.File(Preferences.FileName));
        UseAnotherPassword(folder);
        List<string> told = [];
        Play.InMain(new(folder.Path) { DropsAlerts = stopped }, player => told.Add(Alerts(player)));
        if (stopped)
        {
            // As if killed before its first save: nothing of it reached the disk.
            File.Delete(folder.File(Save));
            File.Delete(folder.File(Previous));
            File.WriteAllBytes(folder.File(Preferences.FileName), preferences);
            Play.InMain(new(folder.Path), player => told.Add(Alerts(player)));
        }
        var alerts = told[^1];
        foreach (var copy in new[] { Save, Previous })
        {
            Assert.Contains(stopped ? $"- {copy}.damaged: it could not be read with this password, or is damaged."
                : $"{copy} could not be read with this password, or is damaged. It was set aside as {copy}.damaged.", alerts);
        }
        Assert.Contains("a start with the password it was made with finds it again", alerts);
        Assert.DoesNotContain("it is damaged.", alerts);
        Assert.DoesNotContain("starts afresh", alerts);
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));

        File.Delete(folder.File(Settings.FileName));
        Play.InMain(new(folder.Path), player => Assert.Equal(222, player.Save.Coins));
    }
}
