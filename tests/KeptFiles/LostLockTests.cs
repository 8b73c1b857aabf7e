namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// The lock is deleted while the game runs. A lock that no other copy holds is made again, and play is kept as before;
/// once another copy has claimed the folder, this one writes over none of its files, says so once, and asks at the quit.
/// </summary>
public class LostLockTests
{
    /// <param name="foundAt">What first saves after the other copy took the folder: a minimise, or the quit itself.</param>
    /// <param name="told">The titles of what the game and its quit tell.</param>
    [Theory]
    [InlineData("a minimise", new[] { FolderTakenException.Title, "Quit without saving?" })]
    [InlineData("the quit", new[] { "Quit without saving?" })]
    public void AFolderThatAnotherCopyTookIsWrittenNoMoreAndTheQuitAsks(string foundAt, string[] told)
    {
        using var folder = new TempFolder();
        // Brought out of the launch, as lists are.
        List<string> theirs = [];
        List<FileStream> otherCopy = [];
        try
        {
            Play.InMain(new(folder.Path), player =>
            {
                player.Save.Coins = 111;
                Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
                File.Delete(folder.File("lock"));
                // A second copy starts on the folder, and keeps its own files there from now on.
                otherCopy.Add(File.Open(folder.File("lock"), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None));
                theirs.AddRange(Kept(folder));

                player.Save.Coins = 222;
                MinigameManager.SetHighScore(2, 5);
                if (foundAt == "a minimise")
                {
                    GameLoop.SetFocus(false);
                    GameLoop.SetFocus(true);
                    player.PassTime(301);
                    player.Frames(3);
                }
                Assert.True(GameLoop.TryQuit());
                Assert.Equal(told, player.Host.Alerts.Select(alert => alert.Title));
                var (_, message) = player.Host.Alerts[^1];
                Assert.Contains($"The game could not write {Save} (your progress)", message);
                Assert.Contains("The lock there was deleted or replaced while this copy ran, and another program, most likely "
                    + "a second copy of Orlimo, holds the one there now", message);
                // Going back to the game would keep nothing, so the box does not send the player there.
                Assert.EndsWith("If you quit now, what you did since the last save that worked is lost.", message);
            });
            Assert.Equal(theirs, Kept(folder));
        }
        finally
        {
            otherCopy.ForEach(held => held.Dispose());
        }
        Play.InMain(new(folder.Path), player => Assert.Equal((111, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <param name="how">Whether the lock is deleted and left so, or another file that no program holds is put there.</param>
    [Theory]
    [InlineData("deleted", false)]
    [InlineData("replaced", false)]
    [InlineData("deleted", true)]
    public void ALockThatNoOtherCopyHoldsIsMadeAgainAndPlayIsKeptWithoutAWord(string how, bool withoutNativeHelper)
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path) { WithoutNativeFileKinds = withoutNativeHelper };
        Play.InMain(options, player =>
        {
            File.Delete(folder.File("lock"));
            if (how == "replaced")
                File.WriteAllText(folder.File("lock"), "");
            player.Save.Coins = 222;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            Assert.Equal(222, CoinsOf(folder, Save));
            // The folder is this game's again, and a second copy would be turned away.
            Assert.Throws<IOException>(() =>
                File.Open(folder.File("lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose());
            player.Save.Coins = 333;
            Assert.True(GameLoop.TryQuit());
            Assert.Empty(player.Host.Alerts);
        });
        Play.InMain(options, player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>What the files of the folder hold, but for the journals, which both copies go on writing, and the lock.</summary>
    private static List<string> Kept(TempFolder folder) =>
    [
        .. Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not (Log.FileName or AnalyticsJournal.FileName or "lock"))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder.Path, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];
}
