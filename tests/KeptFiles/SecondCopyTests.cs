namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// The lock is deleted while the game runs, and a second copy starts on the same folder, plays and quits before the
/// first does. The first finds that the copies on the disk are not the ones it wrote: it keeps them, and tells.
/// </summary>
public class SecondCopyTests
{
    /// <param name="isNew">Whether the first copy began a new game, and so read no save at its start.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatASecondCopySavedMeanwhileIsKeptAndNamed(bool isNew)
    {
        using var folder = new TempFolder();
        if (!isNew)
            Play.InMain(new(folder.Path), player => player.Save.PlayerLevel = 2);
        // Brought out of the launch, as lists are.
        List<string> told = [];
        Play.InMain(new(folder.Path), first =>
        {
            File.Delete(folder.File("lock"));
            Play.InMain(new(folder.Path), second =>
            {
                Assert.Equal(isNew ? 0 : 2, second.Save.PlayerLevel);
                second.Save.PlayerLevel = 22;
                MinigameManager.SetHighScore(2, 50);
            });
            Assert.Equal(22, Read(folder, Save)!.playerLevel);
            first.Save.PlayerLevel = 11;
            Assert.True(GameLoop.TryQuit());
            told.AddRange(first.Host.Alerts.Select(alert => $"{alert.Title}: {alert.Message}"));
        });
        var other = Others(folder)[0];
        Assert.Equal([Save + ".other", Previous + ".other"], Others(folder));
        Assert.Equal(22, Read(folder, other)!.playerLevel);
        Assert.Contains(told, alert => alert.StartsWith("Your progress changed while the game ran", StringComparison.Ordinal)
            && alert.Contains($"They were set aside as {other} and {Previous}.other", StringComparison.Ordinal)
            && alert.Contains("level 22"));
        Assert.True(File.Exists(folder.File(Preferences.FileName + ".other")));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((11, 0), (player.Save.PlayerLevel, player.Host.Alerts.Count));
        });
    }

    /// <summary>
    /// What the second copy saved, found at the first copy's minimise, is remembered as told by that very save, so that a
    /// start after the first copy is killed there says nothing of it again.
    /// </summary>
    [Fact]
    public void TheSaveThatSetsASecondCopysSaveAsideRemembersHavingToldOfIt()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.PlayerLevel = 2);
        // Brought out of the launch, as lists are.
        List<(string Name, byte[] Bytes)> atTheKill = [];
        Play.InMain(new(folder.Path), first =>
        {
            File.Delete(folder.File("lock"));
            Play.InMain(new(folder.Path), second => second.Save.PlayerLevel = 22);
            first.Save.PlayerLevel = 11;
            GameLoop.SetFocus(false);
            Assert.Contains(first.Host.Alerts, alert => alert.Title == "Your progress changed while the game ran");
            atTheKill.AddRange(Directory.GetFiles(folder.Path).Where(path => Path.GetFileName(path) != "lock")
                .Select(path => (Path.GetFileName(path), File.ReadAllBytes(path))));
        });
        // As if killed just after that save: nothing that the quit wrote reached the disk.
        foreach (var path in Directory.GetFiles(folder.Path).Where(path => Path.GetFileName(path) != "lock"))
            File.Delete(path);
        foreach (var (name, bytes) in atTheKill)
            File.WriteAllBytes(folder.File(name), bytes);
        Assert.Equal(22, Read(folder, Others(folder)[0])!.playerLevel);
        Play.InMain(new(folder.Path), player =>
            Assert.Equal((11, 0), (player.Save.PlayerLevel, player.Host.Alerts.Count)));
    }

    /// <summary>While the second copy still holds the folder, what it wrote is its own: nothing of it is set aside.</summary>
    [Fact]
    public void WhatASecondCopyThatHoldsTheFolderWroteIsLeftAsItIs()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.PlayerLevel = 2);
        List<FileStream> otherCopy = [];
        // Brought out of the launch, as lists are.
        List<byte[]> theirs = [];
        try
        {
            Play.InMain(new(folder.Path), player =>
            {
                File.Delete(folder.File("lock"));
                otherCopy.Add(File.Open(folder.File("lock"), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None));
                // The other copy saves as it starts.
                Edit(folder, Save, record => (record.playerLevel, record.savesCount) = (22, record.savesCount + 1));
                theirs.Add(File.ReadAllBytes(folder.File(Save)));
                player.Save.PlayerLevel = 11;
                GameLoop.SetFocus(false);
                Assert.Equal([FolderTakenException.Title], player.Host.Alerts.Select(alert => alert.Title));
            });
        }
        finally
        {
            otherCopy.ForEach(held => held.Dispose());
        }
        Assert.Empty(Others(folder));
        Assert.Equal(theirs.Single(), File.ReadAllBytes(folder.File(Save)));
    }
}
