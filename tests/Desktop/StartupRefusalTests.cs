namespace Orlimo.Desktop.Tests;

public sealed class StartupRefusalTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("{ \"web\": \n oops")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void BrokenSettingsAreShownAndLogged(string settings)
    {
        File.WriteAllText(folder.File("settings.json"), settings);
        var (title, text) = Refuse(folder.Path);
        Assert.Equal("Orlimo cannot start", title);
        Assert.StartsWith($"The settings in {folder.File("settings.json")} cannot be read", text.ReplaceLineEndings(" "));
        Assert.EndsWith("Mend settings.json or delete it, then start Orlimo again.", text.ReplaceLineEndings(" "));
        Assert.Contains("Orlimo cannot start. The settings in", File.ReadAllText(folder.File("orlimo.log")));
    }

    [Fact]
    public void ASecondCopySaysThatTheGameIsAlreadyRunning()
    {
        using var firstCopy = File.Open(folder.File("lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        var (title, text) = Refuse(folder.Path);
        Assert.Equal("Orlimo is already running", title);
        Assert.Contains($"Orlimo is already running with the data in {folder.Path}.", text.ReplaceLineEndings(" "));
        Assert.Contains("close it before starting", text.ReplaceLineEndings(" "));
        Assert.Contains("Orlimo is already running. Orlimo is already running with", File.ReadAllText(folder.File("orlimo.log")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file/below")]
    public void AFolderThatCannotBeUsedIsShownWithWhatToDo(string name)
    {
        File.WriteAllText(folder.File("file"), "");
        var (title, text) = Refuse(name == "" ? "" : folder.File(name));
        Assert.Equal("Orlimo cannot start", title);
        Assert.Contains("cannot be used", text);
        Assert.Contains("--data-dir", text);
        Assert.Equal(["file"], Directory.EnumerateFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void TheBoxKeepsItsLinesShort()
    {
        var refusal = new StartupException($"The data folder \"{new string('x', 30)}\" cannot be used: the disk is full of "
            + "everything that the player ever wanted to keep.", "Free some room and start again.");
        var (_, text) = StartupRefusal.Box(refusal);
        Assert.All(text.Split('\n'), line => Assert.True(line.Length <= 64, line));
        Assert.Contains("\n\nFree some room", text);
    }

    /// <summary>Starts as the program does, and answers the message box that its refusal showed.</summary>
    private static (string Title, string Text) Refuse(string dataFolder)
    {
        var shown = new List<string>();
        Launch.Isolated(() =>
        {
            Log.ConsoleLevel = null;
            var refusal = Assert.Throws<StartupException>(() => GameLoop.Start(new RecordingHost(), new(dataFolder)));
            StartupRefusal.Tell(refusal, (title, text) => shown.AddRange([title, text]));
        });
        Assert.Equal(2, shown.Count);
        return (shown[0], shown[1]);
    }
}
