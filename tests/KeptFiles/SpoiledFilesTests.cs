namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Every file that the game keeps, spoiled in every way that can befall it. Each row says what the start with the
/// harm tells the player, what the start after its undo still holds, and whether what did the harm is kept aside.
/// A class for each file, so that the files are tried side by side.
/// </summary>
public static class SpoiledFilesTable
{
    private const string Unread = "could not be read", Held = "another program holds it", InTheWay = "in the way";

    public static TheoryData<Spoiling, string?, string, bool> Of(string file) => file switch
    {
        // 222 coins saved last, 111 before; the spoiled start earns 1000.
        Save => new()
        {
            { Spoiling.Junk, Unread, "1111", true },
            { Spoiling.Empty, Unread, "1111", true },
            { Spoiling.TooLarge, "larger than any file", "1111", true },
            { Spoiling.Folder, "It is a folder, not a file", "1111", true },
            { Spoiling.FolderAtScratch, InTheWay, "1222", true },
            { Spoiling.FolderAside, "set aside as WritableData_PlayerData.Kestra.damaged2", "1111", true },
            // What was played meanwhile is kept in the place of the copy before; once both can be read, it is the game
            // further on, by the coins earned meanwhile.
            { Spoiling.Held, Held, "1111", false },
            // Two games: the one begun beside the held copy has earned more coins, and is kept in place.
            { Spoiling.JunkWithPreviousHeld, "A new game starts", "1000", true },
            { Spoiling.Endless, "a link to /dev/full, which is a device", "1111", true },
            { Spoiling.Pipe, "a named pipe", "1111", true },
            { Spoiling.LinkAtScratch, null, "1222", false },
            { Spoiling.WithoutNativeHelper, null, "1222", false },
            // Without the helper a device is taken for a file, but only so much of it is read as its size says.
            { Spoiling.EndlessWithoutNativeHelper, Unread, "1111", true },
            { Spoiling.PipeWithoutNativeHelper, Unread, "1111", true },
        },
        // A copy before that cannot be read is set aside and named, as the newest would be.
        Save + ".previous" => new()
        {
            { Spoiling.Junk, Unread, "1222", true },
            { Spoiling.Folder, "It is a folder, not a file", "1222", true },
            { Spoiling.Held, Held, "1222", false },
            { Spoiling.Endless, "a link to /dev/full, which is a device", "1222", true },
            { Spoiling.Pipe, "a named pipe", "1222", true },
            { Spoiling.PipeWithoutNativeHelper, "a pipe or the like", "1222", true },
            // Without the helper a pipe that comes there meanwhile is written over.
            { Spoiling.PipeMidRunWithoutNativeHelper, null, "1222", false },
        },
        // A list that cannot be read is made again from the records, and nothing is lost with it.
        KeyList => new()
        {
            { Spoiling.Junk, null, "1222", true },
            { Spoiling.Empty, null, "1222", true },
            { Spoiling.TooLarge, null, "1222", true },
            { Spoiling.Folder, null, "1222", true },
            { Spoiling.FolderAtScratch, null, "1222", false },
            { Spoiling.FolderAside, null, "1222", true },
            { Spoiling.Held, null, "1222", false },
            { Spoiling.Endless, null, "1222", true },
            { Spoiling.Pipe, null, "1222", true },
            { Spoiling.LinkAtScratch, null, "1222", false },
            { Spoiling.PipeWithoutNativeHelper, null, "1222", true },
        },
        // High scores of 42 and 7 saved last, 42 before; the spoiled start sets a third of 5.
        Preferences.FileName => new()
        {
            { Spoiling.Junk, Unread, "42 0 5", true },
            { Spoiling.Empty, Unread, "42 0 5", true },
            { Spoiling.TooLarge, "larger than any file", "42 0 5", true },
            { Spoiling.NullEntry, null, "42 7 5", false },
            { Spoiling.Folder, "It is a folder, not a file", "42 0 5", true },
            { Spoiling.FolderAtScratch, InTheWay, "42 7 5", true },
            { Spoiling.FolderAside, "set aside as preferences.json.damaged2", "42 0 5", true },
            { Spoiling.Held, Held, "42 7 0", false },
            { Spoiling.JunkWithPreviousHeld, Held, "42 0 0", true },
            { Spoiling.Endless, "a link to /dev/full, which is a device", "42 0 5", true },
            { Spoiling.Pipe, "a named pipe", "42 0 5", true },
            { Spoiling.LinkAtScratch, null, "42 7 5", false },
            { Spoiling.PipeWithoutNativeHelper, Unread, "42 0 5", true },
        },
        Preferences.PreviousFileName => new()
        {
            { Spoiling.Junk, Unread, "42 7 5", true },
            { Spoiling.Folder, "It is a folder, not a file", "42 7 5", true },
            { Spoiling.Held, Held, "42 7 5", false },
            { Spoiling.Endless, "a link to /dev/full, which is a device", "42 7 5", true },
            { Spoiling.Pipe, "a named pipe", "42 7 5", true },
            { Spoiling.PipeMidRunWithoutNativeHelper, null, "42 7 5", false },
        },
        SandboxStore.FileName => OneCopy("The record of what you bought", "owned", "not owned"),
        LocalSocialPlatform.FileName => OneCopy("Your posts and your inbox", "Ada", "Player"),
        LocalLogin.FileName => OneCopy("Your profile", "logged in", "logged out"),
        LocalGameServices.FileName => OneCopy("Your leaderboards", "1 scores", "0 scores"),
        // The player's own file, which the game never writes: one it cannot read stops the start, as it stands.
        Settings.FileName => new()
        {
            { Spoiling.Junk, Refused + "The settings in", "kept", false },
            { Spoiling.Empty, null, "kept", false },
            { Spoiling.TooLarge, Refused + "any settings file that the game reads (1,048,576 bytes)", "kept", false },
            { Spoiling.Folder, Refused + "It is a folder, not a file", "kept", false },
            { Spoiling.Held, Refused + "The settings in", "kept", false },
            { Spoiling.Endless, Refused + "a link to /dev/full, which is a device", "kept", false },
            { Spoiling.Pipe, Refused + "a named pipe", "kept", false },
            { Spoiling.PipeWithoutNativeHelper, Refused + "a pipe or the like", "kept", false },
            { Spoiling.KeyTwice, Refused + "The key sweep:mark is given twice", "kept", false },
        },
        "lock" => new()
        {
            { Spoiling.Junk, null, "started", false },
            { Spoiling.TooLarge, null, "started", false },
            { Spoiling.Folder, Refused + "lock is a folder", "started", false },
            { Spoiling.Held, Refused + "already running", "started", false },
            // A link there is deleted, and a lock of the folder's own made in its place.
            { Spoiling.Endless, null, "started", false },
            { Spoiling.Pipe, Refused + "lock is a named pipe", "started", false },
            { Spoiling.PipeWithoutNativeHelper, null, "started", false },
            // Each start makes a file at lock.tmp and deletes it, to try that the folder takes new files.
            { Spoiling.FolderAtScratch, Refused + "lock.tmp is a folder", "started", false },
            { Spoiling.LinkAtScratch, null, "started", false },
        },
        // Journals: whatever is not a file goes aside, and the next line begins a new one.
        _ => new()
        {
            { Spoiling.Junk, null, "works", false },
            { Spoiling.TooLarge, null, "works", false },
            { Spoiling.Folder, null, "works", true },
            { Spoiling.Held, null, "works", false },
            { Spoiling.Endless, null, "works", true },
            { Spoiling.Pipe, null, "works", true },
            { Spoiling.PipeWithoutNativeHelper, null, "works", true },
        },
    };

    /// <summary>A file with no earlier copy: its harm costs what it held, and the rest of the game goes on.</summary>
    private static TheoryData<Spoiling, string?, string, bool> OneCopy(string what, string kept, string begunAnew) => new()
    {
        { Spoiling.Junk, $"{what} could not be read", begunAnew, true },
        { Spoiling.Empty, $"{what} could not be read", begunAnew, true },
        { Spoiling.TooLarge, "larger than any file", begunAnew, true },
        { Spoiling.NullEntry, null, kept, false },
        { Spoiling.Folder, "It is a folder, not a file", begunAnew, true },
        { Spoiling.FolderAtScratch, null, kept, false },
        { Spoiling.FolderAside, "damaged2", begunAnew, true },
        { Spoiling.Held, Held, kept, false },
        { Spoiling.Endless, "a link to /dev/full, which is a device", begunAnew, true },
        { Spoiling.Pipe, "a named pipe", begunAnew, true },
        { Spoiling.LinkAtScratch, null, kept, false },
        { Spoiling.PipeWithoutNativeHelper, $"{what} could not be read", begunAnew, true },
    };
}

public class SpoiledSaveTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), Save, MemberType = typeof(SpoiledFilesTable))]
    public void Newest(Spoiling spoiling, string? told, string after, bool aside) => Run(Save, spoiling, told, after, aside);

    [Theory, MemberData(nameof(SpoiledFilesTable.Of), Save + ".previous", MemberType = typeof(SpoiledFilesTable))]
    public void Previous(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(Save + ".previous", spoiling, told, after, aside);
}

public class SpoiledKeyListTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), KeyList, MemberType = typeof(SpoiledFilesTable))]
    public void List(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(SpoiledFiles.KeyList, spoiling, told, after, aside);

    /// <summary>A list that cannot be opened is made again from the saves, as a lost one is, and the log says so.</summary>
    [Fact]
    public void AListThatCannotBeOpenedIsMadeAgainAndTheLogSaysSo()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        using (Hold(folder, KeyList))
        {
            Play.InMain(new(folder.Path), player =>
            {
                var told = Assert.Single(player.Entries, entry => entry.Message.StartsWith(KeyList + " could not be read",
                    StringComparison.Ordinal)).Message;
                Assert.StartsWith($"{KeyList} could not be read, and is made again at the next write", told);
                Assert.Empty(player.Host.Alerts);
            });
        }
        Play.InMain(new(folder.Path), player => Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }
}

public class SpoiledPreferencesTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), Preferences.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void Newest(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(Preferences.FileName, spoiling, told, after, aside);

    [Theory, MemberData(nameof(SpoiledFilesTable.Of), Preferences.PreviousFileName, MemberType = typeof(SpoiledFilesTable))]
    public void Previous(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(Preferences.PreviousFileName, spoiling, told, after, aside);
}

public class SpoiledStoreTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), SandboxStore.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void Store(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(SandboxStore.FileName, spoiling, told, after, aside);
}

public class SpoiledCommunityTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), LocalSocialPlatform.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void Community(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(LocalSocialPlatform.FileName, spoiling, told, after, aside);
}

public class SpoiledLoginTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), LocalLogin.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void Login(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(LocalLogin.FileName, spoiling, told, after, aside);
}

public class SpoiledLeaderboardsTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), LocalGameServices.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void Leaderboards(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(LocalGameServices.FileName, spoiling, told, after, aside);
}

public class SpoiledStartupFilesTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), Settings.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void SettingsFile(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(Settings.FileName, spoiling, told, after, aside);

    [Theory, MemberData(nameof(SpoiledFilesTable.Of), "lock", MemberType = typeof(SpoiledFilesTable))]
    public void Lock(Spoiling spoiling, string? told, string after, bool aside) => Run("lock", spoiling, told, after, aside);
}

public class SpoiledJournalsTests
{
    [Theory, MemberData(nameof(SpoiledFilesTable.Of), AnalyticsJournal.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void Analytics(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(AnalyticsJournal.FileName, spoiling, told, after, aside);

    [Theory, MemberData(nameof(SpoiledFilesTable.Of), Log.FileName, MemberType = typeof(SpoiledFilesTable))]
    public void OwnLog(Spoiling spoiling, string? told, string after, bool aside) =>
        Run(Log.FileName, spoiling, told, after, aside);
}
