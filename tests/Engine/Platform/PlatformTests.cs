namespace Orlimo.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void PreferencesSurviveARestart()
    {
        Launch.Engine(new(folder.Path), _ =>
        {
            Preferences.SetInt("changed kind", 1);
            Preferences.SetString("changed kind", "é");
            Preferences.SetFloat("volume", 0.84f);
        });
        Launch.Engine(new(folder.Path), _ => Assert.Equal(
            (-1, "é", 0.84f),
            (Preferences.GetInt("changed kind", -1), Preferences.GetString("changed kind"), Preferences.GetFloat("volume"))));
    }

    /// <summary>Deleted preferences are the same preferences, emptied: the copy before them does not come back.</summary>
    [Fact]
    public void DeletedPreferencesStayDeletedAcrossRestarts()
    {
        Launch.Engine(new(folder.Path), _ => Preferences.SetInt("a", 1));
        Launch.Engine(new(folder.Path), _ =>
        {
            Preferences.DeleteAll();
            Preferences.Flush();
        });
        for (var start = 0; start < 2; start++)
        {
            Launch.Engine(new(folder.Path), stage =>
            {
                Assert.False(Preferences.HasKey("a"));
                Assert.Empty(stage.Host.Alerts);
            });
        }
        Assert.Empty(Directory.GetFiles(folder.Path, Preferences.FileName + "*.damaged*"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Ints": {"a": 1""")]
    [InlineData("""{"Ints": null}""")]
    public void DamagedPreferencesAreSetAsideNotOverwritten(string damaged)
    {
        File.WriteAllText(folder.File(Preferences.FileName), damaged);
        Launch.Engine(new(folder.Path), _ => Preferences.SetInt("a", Preferences.GetInt("a", 7)));
        Assert.Equal(damaged, File.ReadAllText(folder.File(Preferences.FileName + ".damaged")));
        Launch.Engine(new(folder.Path), _ => Assert.Equal(7, Preferences.GetInt("a")));
    }

    [Fact]
    public void MalformedSettingsAreNamedInOneLine()
    {
        File.WriteAllText(folder.File(Settings.FileName), "{ \"remote\": \n oops");
        var message = Assert.ThrowsAny<Exception>(() => Launch.Engine(new(folder.Path), _ => { })).Message;
        Assert.Contains(folder.File(Settings.FileName), message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>The key is named as it is asked for, through its sections and the places in a list.</summary>
    [Theory]
    [InlineData("""{ "a": 1, "a": 2 }""", "a")]
    [InlineData("""{ "a": { "b": null, "b": 2 } }""", "a:b")]
    [InlineData("""{ "a": { "B": 1, "b": 2 } }""", "a:b")]
    [InlineData("""{ "a": [ { "b": 1 }, { "c": 1, "c": 2 } ] }""", "a:1:c")]
    public void SettingsWithAKeyTwiceAreRefused(string twice, string key)
    {
        File.WriteAllText(folder.File(Settings.FileName), twice);
        var message = Assert.ThrowsAny<Exception>(() => Launch.Engine(new(folder.Path), _ => { })).Message;
        Assert.Contains($"{folder.File(Settings.FileName)} cannot be read: The key {key} is given twice.", message);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \r\n")]
    public void AnEmptySettingsFileHoldsNoSettings(string empty)
    {
        File.WriteAllText(folder.File(Settings.FileName), empty);
        Launch.Engine(new(folder.Path), _ => Assert.Equal("none", Settings.Get("web:host", "none")));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused()
    {
        using var firstCopy = File.Open(folder.File("lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => Launch.Engine(new(folder.Path), _ => { })).Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file/below")]
    public void AFolderThatCannotBeUsedIsRefusedInPlainWords(string name)
    {
        File.WriteAllText(folder.File("file"), "");
        var options = new RunOptions(name == "" ? "" : folder.File(name));
        Assert.Contains("cannot be used", Assert.ThrowsAny<Exception>(() => Launch.Engine(options, _ => { })).Message);
    }

    /// <summary>
    /// What lies at a name, as the native helper tells it, and as the base library alone does, to which a device and a
    /// pipe look like empty files. A link is followed to what it leads to, in both.
    /// </summary>
    [Theory]
    [InlineData("file", "File 5 a file", "File 5 a file")]
    [InlineData("link", "File 5 a link to file, which is a file", "File 5 a link to file, which is a file")]
    [InlineData("device", "Other 0 a link to /dev/full, which is a device", "File 0 a link to /dev/full, which is a file")]
    [InlineData("pipe", "Other 0 a named pipe", "File 0 a file")]
    [InlineData("folder", "Folder 0 a folder", "Folder 0 a folder")]
    [InlineData("nowhere", "Other 0 a link to gone, which is nowhere", "Other 0 a link to gone, which is nowhere")]
    [InlineData("circle", "Other 0 a link to round, which is nowhere", "Other 0 a link to round, which is nowhere")]
    public void WhatLiesAtANameIsToldWithOrWithoutTheNativeHelper(string name, string withHelper, string withoutHelper)
    {
        File.WriteAllText(folder.File("file"), "12345");
        File.CreateSymbolicLink(folder.File("link"), "file");
        File.CreateSymbolicLink(folder.File("device"), "/dev/full");
        Assert.Equal(0, Mono.Unix.Native.Syscall.mkfifo(folder.File("pipe"), Mono.Unix.Native.FilePermissions.DEFFILEMODE));
        Directory.CreateDirectory(folder.File("folder"));
        File.CreateSymbolicLink(folder.File("nowhere"), "gone");
        File.CreateSymbolicLink(folder.File("circle"), "round");
        File.CreateSymbolicLink(folder.File("round"), "circle");
        var told = new List<string>();
        foreach (var without in new[] { false, true })
        {
            Launch.Engine(new(folder.Path) { WithoutNativeFileKinds = without }, _ =>
                told.Add(DataFolder.Inspect(name) is var entry ? $"{entry.Kind} {entry.Length} {entry.Description}" : ""));
        }
        Assert.Equal([withHelper, withoutHelper], told);
    }

    /// <summary>
    /// Without the native helper a pipe looks like an empty file, yet nothing waits on it for a program to write into it:
    /// the look before a write passes over it, a read refuses it, and a line for a journal sets it aside. A file that
    /// another program holds is still told as held.
    /// </summary>
    [Fact]
    public async Task NothingWaitsOnAPipeWithoutTheNativeHelper()
    {
        foreach (var name in new[] { "copy", "notes.log" })
            Assert.Equal(0, Mono.Unix.Native.Syscall.mkfifo(folder.File(name), Mono.Unix.Native.FilePermissions.DEFFILEMODE));
        File.WriteAllText(folder.File("held"), "12345");
        using var hold = File.Open(folder.File("held"), FileMode.Open, FileAccess.Read, FileShare.None);
        // Far longer than the launch takes, so that only one that waits for ever runs into it.
        await Task.Run(() => Launch.Engine(new(folder.Path) { WithoutNativeFileKinds = true }, _ =>
        {
            Assert.Equal(EntryKind.File, DataFolder.Inspect("copy").Kind);
            Assert.Null(DataFolder.Shut("copy"));
            Assert.Equal("It is a pipe or the like, not a file.",
                Assert.Throws<InvalidDataException>(() => DataFolder.Read("copy")).Message);
            DataFolder.AppendLine("notes.log", "a line", 1024);
            Assert.True(DataFolder.IsHeld(DataFolder.Shut("held")!));
        })).WaitAsync(TimeSpan.FromMinutes(2));
        Assert.Equal("a line\n", File.ReadAllText(folder.File("notes.log")));
        Assert.Equal(0, new FileInfo(folder.File("notes.log.damaged")).Length);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole() => Launch.Engine(_ =>
    {
        var list = new KeptFile("list.json", "a list", 1024);
        JsonFile.Save(list, new List<int> { 1 });
        DataFolder.RoomLeft = 0;
        Assert.False(JsonFile.Save(list, new List<int> { 2 }));
        DataFolder.RoomLeft = null;
        Assert.Equal([1], JsonFile.Load<List<int>>(new KeptFile("list.json", "a list", 1024)));
    });

    /// <summary>
    /// A link at the scratch name, to a file or a folder elsewhere or to nowhere, or a file that a write cut short left
    /// there, goes before a write, and nothing is written through the link.
    /// </summary>
    [Theory]
    [InlineData("letter.txt")]
    [InlineData("photos")]
    [InlineData("gone")]
    [InlineData(null)]
    public void AWriteLandsUnderItsOwnNameWhateverLiesAtItsScratchName(string? linkTo) => Launch.Engine(_ =>
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere.File("letter.txt"), "Dear Ada");
        Directory.CreateDirectory(elsewhere.File("photos"));
        DataFolder.Write("notes.txt", "old"u8);
        var scratch = DataFolder.PathOf("notes.txt.tmp");
        if (linkTo is null)
            File.WriteAllText(scratch, "half");
        else
            File.CreateSymbolicLink(scratch, elsewhere.File(linkTo));

        DataFolder.Write("notes.txt", "new"u8, keepOldAs: "notes.txt.previous");
        Assert.Equal(("new", "old"), (File.ReadAllText(DataFolder.PathOf("notes.txt")),
            File.ReadAllText(DataFolder.PathOf("notes.txt.previous"))));
        Assert.False(DataFolder.IsTaken("notes.txt.tmp"));
        Assert.Equal("Dear Ada", File.ReadAllText(elsewhere.File("letter.txt")));
        Assert.Equal(["letter.txt", "photos"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName).Order());
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.File("photos")));
    });

    /// <summary>Each way in which the disk refuses a write is told with what the player can do about it.</summary>
    /// <param name="errorCode">The HRESULT of an IOException, as the system reports the cause; 0 for a denial.</param>
    [Theory]
    [InlineData(0, "This user, USER, may not write there. Make the folder theirs, or change its permissions so that they may.")]
    [InlineData(30, "The disk there is read-only. Make it writable.")]
    [InlineData(unchecked((int)0x80070013), "The disk there is read-only. Make it writable.")]
    [InlineData(28, "The disk is full. Make room on it.")]
    [InlineData(unchecked((int)0x80070070), "The disk is full. Make room on it.")]
    [InlineData(5, "The disk refused: It broke.")]
    public void ARefusedWriteSaysWhatToDo(int errorCode, string told)
    {
        Exception error = errorCode == 0 ? new UnauthorizedAccessException("Denied.") : new IOException("It broke.", errorCode);
        Assert.Equal(told.Replace("USER", $"\"{Environment.UserName}\""), DataFolder.WhyNotWritten(error));
    }

    [Fact]
    public void TheLogFileIsCappedAndNoNameLeavesTheDataFolder() => Launch.Engine(_ =>
    {
        for (var i = 0; i < 300; i++)
            Log.Info(new string('x', 10_000));
        Assert.InRange(DataFolder.List("*.log*").Sum(name => DataFolder.Read(name).Length), 500_000, 1_100_000);
        Assert.Throws<ArgumentException>(() => DataFolder.Write("../outside", []));
    });

    [Theory]
    [InlineData("https://example.org/a b", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("market://details?id=x", 0)]
    [InlineData("; rm -rf", 0)]
    public void OnlyWebLinksAreOpened(string url, int opened) => Launch.Engine(stage =>
    {
        App.OpenUrl(url);
        Assert.Equal(opened, stage.Host.OpenedUrls.Count);
    });
}
