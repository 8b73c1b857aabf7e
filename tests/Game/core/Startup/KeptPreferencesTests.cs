/*
 * Damages, locks or blocks the preference files between runs of the game and checks what the next
 * run reads, keeps and tells the player. Each Play call is one whole run, and the runs of a test
 * share only their temporary folder. High scores serve as markers: which of them survive shows
 * which copy was read. The file and its previous copy both exist only after enough runs have
 * written, so most tests begin with two runs that each set a score.
 */
namespace Orlimo.Game.Tests;

public class KeptPreferencesTests
{
    /// <summary>A cut or noisy file, or none, as a crash between the two renames of a write leaves it.</summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("noise")]
    [InlineData("gone")]
    public void DamagedPreferencesGiveWayToThePreviousCopyAndNothingIsAskedAgain(string damage)
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Go("pause", "effects volume");
            MinigameManager.SetHighScore(0, 42);
        });
        // A second run that writes moves the first run's preferences into the previous copy. Score
        // 1 is in the newer file alone, so only score 0 and the volume can be expected back.
        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(1, 7));

        var file = folder.File(Preferences.FileName);
        var damaged = File.ReadAllBytes(file);
        File.Delete(file);
        // Noise keeps the length but replaces every byte, a cut keeps the first half, and "gone"
        // leaves the file deleted.
        if (damage == "noise")
            new Random(1).NextBytes(damaged);
        if (damage != "gone")
            File.WriteAllBytes(file, damage == "cut" ? damaged[..(damaged.Length / 2)] : damaged);

        Play.FromTheStart(new(folder.Path), player =>
        {
            player.Wait(3);
            Assert.False(player.Sees("PRIVACY"));
            player.ReachMainScene();
            Assert.False(player.CanTap("skip story") || player.CanTap("NEXT"));
            Assert.Equal((0.5, 42), (Math.Round(SoundManager.EffectVolume, 2), MinigameManager.GetHighScore(0)));
        });
        // With the file gone there is nothing to set aside, so no damaged copy may appear.
        Assert.Equal(damage != "gone", File.Exists(file + ".damaged"));
    }

    /// <summary>A copy held shut by another program is not damage: it stays whole, and the next start reads it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PreferencesThatCannotBeOpenedAreLeftWholeAndThePlayerIsTold(bool bothCopies)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(0, 42));
        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(1, 7));
        string[] held = bothCopies ? [Preferences.FileName, Preferences.PreviousFileName] : [Preferences.FileName];
        var before = held.Select(name => File.ReadAllBytes(folder.File(name))).ToList();

        // FileShare.None makes every other attempt to open these files fail until the handles are
        // disposed.
        var locks = held.Select(name => File.Open(folder.File(name), FileMode.Open, FileAccess.Read, FileShare.None)).ToList();
        Play.InMain(new(folder.Path), player =>
        {
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Your preferences could not be opened", title);
            // Held for one cause, both copies are named together, with the cause said once.
            Assert.Contains(bothCopies ? $"{held[0]} and {held[1]} could not be opened: another program holds them."
                : $"{held[0]} could not be opened: another program holds it.", message);
            Assert.EndsWith($"The game keeps its files in {folder.Path}.", message);
            // A changed score and a loss of focus give the game something to write and an occasion
            // to write it while the files are held; the held bytes must still come through
            // unchanged.
            MinigameManager.SetHighScore(0, 99);
            GameLoop.SetFocus(false);
        });
        locks.ForEach(file => file.Dispose());

        Assert.Equal(before, held.Select(name => File.ReadAllBytes(folder.File(name))));
        Assert.Empty(Directory.GetFiles(folder.Path, Preferences.FileName + "*.damaged*"));
        // The ones that could not be opened are kept, and the ones made meanwhile are set aside beside them.
        Play.InMain(new(folder.Path), player =>
        {
            // The 7 was only in the newer of the two copies, so it shows that this one was read
            // again; the 99 set during the lock must not replace the 42.
            Assert.Equal((42, 7), (MinigameManager.GetHighScore(0), MinigameManager.GetHighScore(1)));
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Your preferences can be read again", title);
            Assert.Contains("held two different sets of your preferences.", message);
        });
        Assert.Single(Directory.GetFiles(folder.Path, Preferences.FileName + "*.other"));
        // The two sets were settled in the run before, so the player is not told again.
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));
    }

    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Preferences.PreviousFileName)]
    public void AFolderInPlaceOfACopyOfThePreferencesIsSetAsideAndTheyAreKeptAgain(string copy)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(0, 42));
        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(1, 7));
        File.Delete(folder.File(copy));
        // A folder with something in it shows that it is moved aside whole, contents included, to
        // make way for the file.
        Directory.CreateDirectory(Path.Combine(folder.File(copy), "photos"));

        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(2, 5));
        Assert.True(File.Exists(folder.File(copy)));
        Assert.True(Directory.Exists(Path.Combine(folder.File(copy + ".damaged"), "photos")));
        // The score set while the folder was in the way must have reached the disk.
        Play.InMain(new(folder.Path), _ => Assert.Equal(5, MinigameManager.GetHighScore(2)));
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenAreToldOnceAndKeptOnceTheyCanBe()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            // With no room left, each write is refused until the limit is lifted with null below.
            DataFolder.RoomLeft = 0;
            MinigameManager.SetHighScore(0, 42);
            GameLoop.SetFocus(false);
            // Regaining and losing focus with a new score brings a second failed write, which must
            // not repeat either alert.
            GameLoop.SetFocus(true);
            MinigameManager.SetHighScore(1, 7);
            GameLoop.SetFocus(false);
            // The full disk refuses the save as well, and each is told once.
            Assert.Equal(["Your progress cannot be saved", "Your preferences cannot be saved"],
                player.Host.Alerts.Select(alert => alert.Title));
            Assert.Contains("The disk is full", player.Host.Alerts[1].Message);
            DataFolder.RoomLeft = null;
        });
        Play.InMain(new(folder.Path), player =>
        {
            // Both scores were set while nothing could be written, so they had to stay in memory
            // until the run's end.
            Assert.Equal((42, 7), (MinigameManager.GetHighScore(0), MinigameManager.GetHighScore(1)));
            Assert.Empty(player.Host.Alerts);
        });
    }
}
