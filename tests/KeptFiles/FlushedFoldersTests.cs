namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Each rename, replace and delete in the data folder, or in a folder within it, is followed by a flush of the folder
/// that holds the name, so that a cut of the power cannot undo it; a save flushes its folder once. Without the native
/// library nothing is flushed, and the log says so.
/// </summary>
public class FlushedFoldersTests
{
    private const string StaleCopy = "a start that deletes a stale copy", NoNative = "a save without the native library";

    /// <param name="flushed">Each folder flushed by what is done, with how many times; a start counts from nothing, and
    /// saves once in its first frames.</param>
    [Theory]
    [InlineData("a save", "data folder 1")]
    [InlineData("a save with a folder in its way, which is set aside", "data folder 2")]
    [InlineData("a picture saved in a folder made for it", "data folder 1, shared 1")]
    [InlineData(StaleCopy, "data folder 2")]
    [InlineData(NoNative, "")]
    public void EachChangeOfANameFlushesTheFolderThatHoldsIt(string what, string flushed)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        // A copy beside the others that is an earlier save of the game in place holds nothing more, and goes.
        if (what == StaleCopy)
            File.Copy(folder.File(Previous), folder.File(Meanwhile));
        Play.InMain(new(folder.Path) { WithoutNativeFileKinds = what == NoNative }, player =>
        {
            Dictionary<string, int> before = what == StaleCopy ? [] : new(DataFolder.Flushes);
            if (what.StartsWith("a save with a folder", StringComparison.Ordinal))
                Directory.CreateDirectory(folder.File(Save + ".tmp"));
            if (what.StartsWith("a save", StringComparison.Ordinal))
                Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
            if (what.StartsWith("a picture", StringComparison.Ordinal))
            {
                player.Go("pause", "SCREENSHOT", "SAVE");
                Assert.True(player.Sees(DataFolder.PathOf("shared/Orlimo.png")));
            }
            Assert.Equal(flushed, string.Join(", ", DataFolder.Flushes
                .Where(folder => folder.Value != before.GetValueOrDefault(folder.Key))
                .OrderBy(folder => folder.Key, StringComparer.Ordinal)
                .Select(folder => $"{(folder.Key == "" ? "data folder" : folder.Key)} "
                    + $"{folder.Value - before.GetValueOrDefault(folder.Key)}")));
            Assert.False(File.Exists(folder.File(Meanwhile)));
            if (what == NoNative)
                Assert.Contains(player.Entries, entry => entry.Message.Contains("no folder is flushed", StringComparison.Ordinal));
        });
    }
}
