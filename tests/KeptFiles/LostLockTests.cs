namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// The lock is deleted while the game runs. A lock that no other copy holds is made again, and play is kept as before;
/// once another copy has claimed the folder, this one writes over none of its files, says so once, and asks at the quit.
/// A link put in its place, or found there at a start, is deleted, and nothing is written through it.
/// </summary>
public class LostLockTests
{
    /// <param name="foundAt">What first saves after the other copy took the folder: a minimise, or the quit itself.</param>
    /// <param name="told">The titles of what the game and its quit tell.</param>
    [Theory]
    [InlineData("a minimise", new[] { FolderTakenException.Title, "Orlimo quits without saving" })]
    [InlineData("the quit", new[] { "Orlimo quits without saving" })]
    public void AFolderThatAnotherCopyTookIsWrittenNoMoreAndTheQuitOnlyTells(string foundAt, string[] told)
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
                    // The 222 coins were played before the folder was lost, and are lost with it.
                    Assert.Contains("this copy saves nothing more there: what you played in it since its last save that "
                        + "worked is lost, and so is all that you play in it from now on.", player.Host.Alerts[0].Message);
                }
                // Going back to the game would keep nothing, so the box only tells, whatever the player would choose.
                player.Host.GoesBack = true;
                Assert.True(GameLoop.TryQuit());
                Assert.Equal(told, player.Host.Alerts.Select(alert => alert.Title));
                var (_, message, mayGoBack) = Assert.Single(player.Host.Questions);
                Assert.False(mayGoBack);
                Assert.Contains($"The game could not write {Save} (your progress)", message);
                Assert.Contains("The lock there was deleted or replaced while this copy ran, and another program, most likely "
                    + "a second copy of Orlimo, holds the one there now", message);
                Assert.EndsWith("\n\nWhat you did since the last save that worked is lost.", message);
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
            PlayOnAndQuit(folder, player);
        });
        Play.InMain(options, player => Assert.Equal((333, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <param name="when">Whether the link lies at lock as the game starts, or is put there while it runs.</param>
    /// <param name="leadsTo">Whether the link leads to a file outside the folder, or to nothing.</param>
    [Theory]
    [InlineData("at the start", "a file", false)]
    [InlineData("at the start", "nothing", false)]
    [InlineData("while it runs", "a file", false)]
    [InlineData("while it runs", "nothing", false)]
    [InlineData("while it runs", "nothing", true)]
    public void ALinkAtTheLockIsDeletedAndALockMadeNewWithoutWritingThroughIt(string when, string leadsTo,
        bool withoutNativeHelper)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var target = outside.File("elsewhere");
        if (leadsTo == "a file")
            File.WriteAllText(target, "not the game's");
        var options = new RunOptions(folder.Path) { WithoutNativeFileKinds = withoutNativeHelper };
        if (when == "at the start")
            PutLink();
        Play.InMain(options, player =>
        {
            if (when == "while it runs")
                PutLink();
            player.Save.Coins = 222;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            Assert.Equal(222, CoinsOf(folder, Save));
            // A plain file of the folder's own is the lock, and this game holds it.
            Assert.Null(new FileInfo(folder.File("lock")).LinkTarget);
            Assert.Throws<IOException>(() =>
                File.Open(folder.File("lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose());
            Assert.True(GameLoop.TryQuit());
            Assert.Empty(player.Host.Alerts);
        });
        Assert.Equal(leadsTo == "a file" ? ["elsewhere: not the game's"] : [],
            Directory.EnumerateFiles(outside.Path).Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}"));
        Play.InMain(options, player => Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count)));

        void PutLink()
        {
            File.Delete(folder.File("lock"));
            File.CreateSymbolicLink(folder.File("lock"), target);
        }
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
