namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// The data folder is moved away or deleted while the game runs. The next save makes it again, with a lock held as at a
/// start, and keeps the sitting there, preferences that did not change since included; a folder moved away is left as
/// it is.
/// </summary>
public class MovedFolderTests
{
    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void AFolderGoneWhileTheGameRunsIsMadeAgainAndTheSittingIsKeptThere(string how)
    {
        using var folder = new TempFolder();
        var away = folder.Path + "-away";
        // Brought out of the launch, as lists are.
        List<string> movedAway = [];
        try
        {
            Play.InMain(new(folder.Path), player =>
            {
                player.Save.Coins = 111;
                MinigameManager.SetHighScore(2, 5);
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                if (how == "moved")
                    Directory.Move(folder.Path, away);
                else
                    Directory.Delete(folder.Path, recursive: true);
                movedAway.AddRange(Files(away));

                PlayOnAndQuit(folder, player);
            });
            Assert.Equal(movedAway, Files(away));
            Play.InMain(new(folder.Path), player => Assert.Equal((333, 5, 0),
                (player.Save.Coins, MinigameManager.GetHighScore(2), player.Host.Alerts.Count)));
        }
        finally
        {
            // Where the game did not make it again, for the folder to be cleared away all the same.
            Directory.CreateDirectory(folder.Path);
            if (Directory.Exists(away))
                Directory.Delete(away, recursive: true);
        }
    }

    /// <summary>What each file of a folder holds, but for the lock, which holds nothing; none where there is no folder.</summary>
    private static List<string> Files(string path) => !Directory.Exists(path) ? [] :
    [
        .. Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "lock")
            .Order(StringComparer.Ordinal)
            .Select(file => $"{Path.GetRelativePath(path, file)}: {Convert.ToHexString(File.ReadAllBytes(file))}"),
    ];
}
