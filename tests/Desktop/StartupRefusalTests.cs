/*
 * Checks what the player is told when the program refuses to start: the title, the reason, the
 * remedy and, in places, the log. Most tests go through Refuse, which starts the game loop in this
 * process and catches the box that StartupRefusal would show. The test of file permissions goes
 * through StartRefused instead, because it may need another user and so a process of its own. Each
 * test works in its own temporary folder, which serves as the data folder. Expected texts are
 * compared with line breaks turned into spaces, since the box wraps its lines.
 */
using System.Diagnostics;

namespace Orlimo.Desktop.Tests;

public sealed class StartupRefusalTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The first text is not JSON at all; the other two are valid JSON but not an object, and must
    /// be refused alike.
    /// </summary>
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
    public void ALockHeldByAnotherProgramIsToldAsThatAndMostLikelyASecondCopy()
    {
        // FileShare.None refuses a second opening even within one process, so this handle can play
        // the other program for as long as the test runs.
        using var firstCopy = File.Open(folder.File("lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        var (title, text) = Refuse(folder.Path);
        Assert.Equal("Orlimo may already be running", title);
        // A blank line between paragraphs turns into two spaces, which the last Replace folds into
        // one.
        Assert.Equal($"Another program holds {folder.File("lock")}, which Orlimo keeps there to tell a second copy that it "
            + $"is running: most likely, Orlimo is already running with the data in {folder.Path}. Switch to the Orlimo "
            + "window that is open, or close it before starting Orlimo again. If none is open, close the program that "
            + "holds the lock.", text.ReplaceLineEndings(" ").Replace("  ", " "));
        Assert.Contains("Orlimo may already be running. Another program holds", File.ReadAllText(folder.File("orlimo.log")));
    }

    /// <summary>
    /// The empty name gives an empty path. The other lies below a plain file, where no folder can
    /// be made.
    /// </summary>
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
        // The refusal may leave nothing behind, neither a lock nor a log, so only the test's own
        // file remains.
        Assert.Equal(["file"], Directory.EnumerateFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// What the player may not do in the folder is told as that, naming what is in the way and the user, never in the
    /// system's words. Root may do anything, so as root the program starts as the user nobody.
    /// </summary>
    /// <param name="shut">What this user may not touch: the lock, the settings, or the folder with or without a lock.</param>
    [Theory]
    [InlineData("lock", "This user, USER, may not open FOLDER/lock, which Orlimo keeps there",
        "Let this user read and write it, for example by making that user its owner, or delete it, since it holds nothing.")]
    [InlineData("settings.json", "This user, USER, may not read the settings in FOLDER/settings.json.",
        "Let this user read settings.json, for example by making that user its owner, then start Orlimo again.")]
    [InlineData("the folder, with a lock",
        "This user, USER, may not write in the data folder \"FOLDER\", though it is theirs.",
        "Change its permissions so that they may, or start Orlimo with --data-dir and a folder that they may write into. "
            + "A game saved in this folder stays there, so one started in another begins anew.")]
    [InlineData("the folder",
        "This user, USER, may not write in the data folder \"FOLDER\", though it is theirs.",
        "Change its permissions so that they may, or start Orlimo with --data-dir and a folder that they may write into. "
            + "A game saved in this folder stays there, so one started in another begins anew.")]
    public void AStartThatThisUserMayNotMakeSaysWhatStandsInTheWay(string shut, string told, string remedy)
    {
        var isFolder = shut.StartsWith("the folder", StringComparison.Ordinal);
        // Written before the permissions change, since afterwards the folder may refuse new files.
        // The text "{}" is a valid settings file, so only the permission can stand in the way.
        if (shut != "the folder")
            File.WriteAllText(folder.File(isFolder ? "lock" : shut), "{}");
        // Runs after the file is written, so that the change of owner covers that file too.
        var asPlayer = Environment.UserName == "root" ? AnotherUser() : [];
        var user = asPlayer.Length == 0 ? Environment.UserName : "nobody";
        // The folder loses only its write permission and can still be entered and read; a file
        // loses reading as well.
        Chmod(isFolder ? folder.Path : folder.File(shut), isFolder ? "a-w" : "a-rw");

        var said = StartRefused(asPlayer);
        Assert.Contains($"Orlimo cannot start. {told.Replace("USER", $"\"{user}\"").Replace("FOLDER", folder.Path)}", said);
        Assert.Contains(remedy, said);
        // The system's own wording for such an error speaks of access or permission denied, so
        // this word would show that it had leaked through.
        Assert.DoesNotContain("denied", said);
        Assert.DoesNotContain("lock.tmp", said);
        Assert.False(File.Exists(folder.File("lock.tmp")));
        // Deleting what a folder holds needs write permission on the folder, so its owner gets
        // that back before Dispose.
        Chmod(folder.Path, "u+w");
    }

    [Fact]
    public void AReadOnlyDiskIsToldAsOne()
    {
        // The flag makes the disk count as read-only, so the test needs no such disk mounted.
        var (title, text) = Refuse(folder.Path, () => DataFolder.IsDiskReadOnly = true);
        Assert.Equal("Orlimo cannot start", title);
        Assert.Equal($"The disk that holds the data folder \"{folder.Path}\" is read-only, so Orlimo can keep nothing there. "
            + "Make that disk writable, or start Orlimo with --data-dir and a folder on a disk that is. A game saved in this "
            + "folder stays there, so one started in another begins anew.",
            text.ReplaceLineEndings(" ").Replace("  ", " "));
    }

    [Fact]
    public void TheBoxKeepsItsLinesShort()
    {
        // The words up to "used:" take 16 + 32 + 16 = 64 characters, just the width allowed, so a
        // limit that is off by one shows here.
        var refusal = new StartupException($"The data folder \"{new string('x', 30)}\" cannot be used: the disk is full of "
            + "everything that the player ever wanted to keep.", "Free some room and start again.");
        var (_, text) = StartupRefusal.Box(refusal);
        Assert.All(text.Split('\n'), line => Assert.True(line.Length <= 64, line));
        // The remedy must start a paragraph of its own, so wrapping has to keep the blank line.
        Assert.Contains("\n\nFree some room", text);
    }

    /// <summary>Starts as the program does, and answers the message box that its refusal showed.</summary>
    /// <param name="before">Readies the start, within it, such as by a fault of the disk.</param>
    private static (string Title, string Text) Refuse(string dataFolder, Action? before = null)
    {
        var shown = new List<string>();
        Launch.Isolated(() =>
        {
            Log.ConsoleLevel = null;
            before?.Invoke();
            var refusal = Assert.Throws<StartupException>(() => GameLoop.Start(new RecordingHost(), new(dataFolder)));
            StartupRefusal.Tell(refusal, (title, text) => shown.AddRange([title, text]));
        });
        // Each telling adds a title and a text, so a count of two means that the box was shown
        // exactly once.
        Assert.Equal(2, shown.Count);
        return (shown[0], shown[1]);
    }

    /// <summary>Starts the program itself with no display, as the given user, and answers what its refusal printed.</summary>
    private string StartRefused(string[] asPlayer)
    {
        // With no other user the program itself is command[0]. Otherwise that is setpriv, and the
        // program's path is among its arguments.
        string[] command = [.. asPlayer, Path.Combine(AppContext.BaseDirectory, "Orlimo"), "--data-dir", folder.Path];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without either variable the program finds no display even on a developer's desktop, so
        // no box opens there to wait for a click.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var refused = Process.Start(start)!;
        // Both streams are drained at once. Read one after the other, the program could fill the
        // second pipe and stall while the first is still awaited.
        var said = refused.StandardOutput.ReadToEndAsync();
        var error = refused.StandardError.ReadToEnd();
        Assert.True(refused.WaitForExit(TimeSpan.FromMinutes(1)), "The refused start did not end.");
        Assert.NotEqual(0, refused.ExitCode);
        return (said.Result + error).ReplaceLineEndings(" ");
    }

    /// <summary>The user nobody, who owns the folder and may reach the program.</summary>
    private string[] AnotherUser()
    {
        // Changes the user and group ids, drops the extra groups, then runs whatever command
        // follows in the array.
        string[] nobody = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];
        // The folder must belong to nobody, because the expected message says that it is theirs.
        Run("chown", "-R", "65534:65534", folder.Path);
        // Tried beforehand, so that a build folder closed to this user is reported as such and not
        // mistaken for a wrong refusal.
        Assert.True(Run([.. nobody, "test", "-x", Path.Combine(AppContext.BaseDirectory, "Orlimo")]),
            "The user nobody may not run the program where it was built.");
        return nobody;
    }

    private static void Chmod(string path, string mode) => Assert.True(Run("chmod", mode, path));

    /// <summary>
    /// Waits for the command to end and counts only exit code 0 as success.
    /// </summary>
    private static bool Run(params string[] command)
    {
        using var process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
