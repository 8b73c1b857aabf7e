using System.Collections.Concurrent;

namespace Orlimo.Engine;

/// <summary>
/// The player's files. One running game owns the folder, no write is ever left half done, and the folder that holds a
/// name is flushed after each change of it, so that a cut of the power undoes none that was made.
/// </summary>
public static class DataFolder
{
    // How a full or read-only disk is reported: an errno of Linux and macOS, or an HRESULT of Windows.
    private const int NoSpace = 28, ReadOnlyDisk = 30;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
    private const int WriteProtected = unchecked((int)0x80070013);

    // How a file that another program holds is reported: an errno of Linux or macOS, or an HRESULT of Windows.
    private const int WouldBlock = 11, MacWouldBlock = 35;
    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
    private const long LargestFile = 64 * 1024 * 1024;

    /// <summary>What a file set aside is named for: it could not be read, or it holds another record that was not loaded.</summary>
    public const string Damaged = "damaged", Other = "other";

    /// <summary>Every kind of name that a file is set aside under.</summary>
    public static IReadOnlyList<string> AsideKinds { get; } = [Damaged, Other];
    // Made and deleted at once by the claim, to try that the folder takes a new file.
    private const string Trial = "lock.tmp";
    private static FileStream? claim;

    // The lock that another copy holds, since this run's was deleted while it ran; none while the folder is this run's.
    private static FolderTakenException? taken;

    // How many times each folder was flushed, by its name within the data folder.
    private static readonly ConcurrentDictionary<string, int> flushes = new();

    public static string Root { get; private set; } = "";

    /// <summary>
    /// How many more bytes the disk takes before it is full, for trying how the game meets a full disk; none, as at every
    /// start, for all the room that it really has. Each <see cref="Write"/> uses up what it writes, and one that does not
    /// fit is refused with the system's own error for a full disk. A journal's lines are not counted.
    /// </summary>
    public static long? RoomLeft { get; set; }

    /// <summary>
    /// Whether the disk takes no writes, for trying how the game meets a read-only one: the claim and each
    /// <see cref="Write"/> are refused with the system's own error for it.
    /// </summary>
    public static bool IsDiskReadOnly { get; set; }

    /// <summary>
    /// How many times each folder has been flushed since the start, by its name within the data folder, which is "" for
    /// the data folder itself: once after each rename, replace and delete in it, and after a folder is made in it.
    /// </summary>
    public static IReadOnlyDictionary<string, int> Flushes => flushes;

    /// <summary>The name of the user that the game runs as, in quotes, so that it never reads as a word.</summary>
    public static string UserName => $"\"{Environment.UserName}\"";

    public static string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"{name} lies outside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether a folder holds a name that is meant for a file. Nothing can be written under that name.</summary>
    public static bool IsInTheWay(string name) => Directory.Exists(PathOf(name));

    /// <summary>Whether anything at all lies at the name: a file, a folder, a link that leads nowhere, or a device.</summary>
    public static bool IsTaken(string name) => Path.Exists(PathOf(name)) || new FileInfo(PathOf(name)).LinkTarget is not null;

    /// <summary>
    /// Why a plain file at the name cannot be opened to be read, or none where it can, or no file lies there. A pipe that
    /// was taken for a file holds nothing to keep, and is not waited on.
    /// </summary>
    public static Exception? Shut(string name)
    {
        if (Inspect(name).Kind != EntryKind.File || FileKinds.IsStream(PathOf(name)))
            return null;
        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read);
            return null;
        }
        catch (Exception error) when (IsFileError(error) && error is not FileNotFoundException)
        {
            return error;
        }
    }

    /// <summary>Looks at what lies at a name without opening it, so that neither a pipe nor a device can hold it up.</summary>
    public static DataEntry Inspect(string name)
    {
        var path = PathOf(name);
        var link = new FileInfo(path).LinkTarget;
        var entry = InspectTarget(path, link is not null);
        return link is null ? entry
            : entry with { Description = $"a link to {link}, which is {entry.Description}", IsLink = true };
    }

    /// <summary>Reads a whole file, with a bound, so that nothing endless can be taken for one.</summary>
    /// <param name="largest">More bytes than any file of its kind that the game writes.</param>
    /// <param name="bounded">What no file reaches beyond the bound, in the words that follow "larger than any".</param>
    /// <exception cref="InvalidDataException">Something else lies there, or a file larger than the bound.</exception>
    public static byte[] Read(string name, long largest = LargestFile,
        string bounded = "file that the game writes there")
    {
        var entry = Inspect(name);
        if (entry.Kind == EntryKind.None)
            throw new FileNotFoundException($"{PathOf(name)} is not there.", PathOf(name));
        if (entry.Kind != EntryKind.File)
            throw new InvalidDataException($"It is {entry.Description}, not a file.");
        // Taken for a file where the native library is missing, and never opened, since that would wait for a writer.
        if (FileKinds.IsStream(PathOf(name)))
            throw new InvalidDataException("It is a pipe or the like, not a file.");
        using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[Math.Min(entry.Length, largest) + 1];
        int total = 0, read;
        while (total < bytes.Length && (read = file.Read(bytes, total, bytes.Length - total)) > 0)
            total += read;
        return total <= largest ? bytes[..total]
            : throw new InvalidDataException($"It is larger than any {bounded} ({largest:N0} bytes).");
    }

    /// <summary>
    /// Reads stretches of a plain file, one after another, each from its start for its length or to the end of the
    /// file, so that no more than their length is read however large the file is.
    /// </summary>
    /// <exception cref="InvalidDataException">Something else lies there.</exception>
    public static byte[] ReadParts(string name, IReadOnlyList<(long Start, int Length)> stretches)
    {
        if (Inspect(name) is { Kind: not EntryKind.File } entry)
            throw new InvalidDataException($"It is {entry.Description}, not a file.");
        if (FileKinds.IsStream(PathOf(name)))
            throw new InvalidDataException("It is a pipe or the like, not a file.");
        using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[stretches.Sum(stretch => stretch.Length)];
        var total = 0;
        foreach (var (start, length) in stretches)
        {
            file.Position = start;
            for (int end = total + length, read; total < end && (read = file.Read(bytes, total, end - total)) > 0;)
                total += read;
        }
        return bytes[..total];
    }

    public static void Delete(string name)
    {
        File.Delete(PathOf(name));
        FlushFolderOf(PathOf(name));
    }

    public static IEnumerable<string> List(string pattern) =>
        Directory.EnumerateFiles(Root, pattern).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal);

    /// <summary>
    /// Writes under the scratch name NAME.tmp, flushes and renames, so the file is always wholly old or wholly new. The
    /// scratch file is always made anew, and never through a link, so that no write reaches past the data folder: a
    /// file that a write cut short left there goes first, and so does a link. Anything else there, such as a folder or
    /// a pipe, refuses the write, for the caller to set aside. So does a folder that another copy of the game has taken
    /// (<see cref="KeepClaim"/>). The folder is flushed once the file is in place, which keeps every name changed in
    /// it by the write.
    /// </summary>
    /// <param name="keepOldAs">A name under which the file's former contents are kept.</param>
    public static void Write(string name, ReadOnlySpan<byte> contents, string? keepOldAs = null)
    {
        var (path, scratch) = (PathOf(name), name + ".tmp");
        // Deleting a link leaves whatever it leads to as it was. The flush of the folder that ends the write keeps this too.
        if (Inspect(scratch) is { IsLink: true } or { Kind: EntryKind.File })
            File.Delete(PathOf(scratch));
        foreach (var taken in new[] { name, scratch, keepOldAs })
        {
            if (taken is not null && IsInTheWay(taken))
                throw new InTheWayException(taken);
        }
        if (KeepClaim() is { } refusal)
            throw refusal;
        MakeFolder(Path.GetDirectoryName(path)!);
        RefuseIfReadOnly(path + ".tmp");
        // Made new, this fails rather than follow whatever came to lie there meanwhile.
        using (var file = new FileStream(path + ".tmp", FileMode.CreateNew, FileAccess.Write))
        {
            TakeRoom(contents.Length, path + ".tmp");
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        if (keepOldAs is not null && File.Exists(path))
            File.Replace(path + ".tmp", path, PathOf(keepOldAs));
        else
            File.Move(path + ".tmp", path, overwrite: true);
        FlushFolderOf(path);
    }

    /// <summary>Makes a folder where none lies, and any that it lies in, each flushed into the one above it.</summary>
    private static void MakeFolder(string path)
    {
        if (Directory.Exists(path) || Path.GetDirectoryName(path) is not { } above)
            return;
        MakeFolder(above);
        Directory.CreateDirectory(path);
        FlushFolder(above);
    }

    /// <summary>Flushes the folder that holds a path, after a name in it changed.</summary>
    private static void FlushFolderOf(string path) => FlushFolder(Path.GetDirectoryName(path)!);

    /// <summary>Flushes the folder that a name was moved into, and the one it left where that is another.</summary>
    private static void FlushFoldersOf(string from, string to)
    {
        FlushFolderOf(to);
        if (Path.GetDirectoryName(from) != Path.GetDirectoryName(to))
            FlushFolderOf(from);
    }

    private static void FlushFolder(string folder)
    {
        if (!FileKinds.FlushFolder(folder))
            return;
        // The data folder itself is flushed into the one above it as it is first made, before it is the root.
        var name = Root == "" ? folder : Path.GetRelativePath(Root, folder);
        flushes.AddOrUpdate(name == "." ? "" : name, 1, (_, count) => count + 1);
    }

    private static void RefuseIfReadOnly(string path)
    {
        if (IsDiskReadOnly)
            throw new IOException($"Read-only file system : '{path}'", ReadOnlyDisk);
    }

    private static void TakeRoom(long bytes, string path)
    {
        if (RoomLeft is not { } room)
            return;
        if (bytes > room)
            throw new IOException($"No space left on device : '{path}'", NoSpace);
        RoomLeft = room - bytes;
    }

    /// <summary>
    /// Renames a damaged file, or a folder in the way of one, so that nothing overwrites it, and answers its new name:
    /// the first free one of NAME.KIND, NAME.KIND2 and on.
    /// </summary>
    /// <param name="kind">What it is set aside as: damaged, or another good record that was not loaded.</param>
    /// <param name="beside">The name that the new one is made from, where it is not the file's own.</param>
    public static string SetAside(string name, string kind = Damaged, string? beside = null)
    {
        var aside = AsideName(beside ?? name, kind, 1);
        for (var number = 2; IsTaken(aside); number++)
            aside = AsideName(beside ?? name, kind, number);
        if (IsInTheWay(name))
            Directory.Move(PathOf(name), PathOf(aside));
        else
            File.Move(PathOf(name), PathOf(aside));
        FlushFoldersOf(PathOf(name), PathOf(aside));
        return aside;
    }

    /// <summary>The files that lie set aside as this kind beside a name, under any name that <see cref="SetAside"/>
    /// gives: NAME.KIND, NAME.KIND2 and on.</summary>
    public static IEnumerable<string> ListAside(string name, string kind) => List(AsideName(name, kind, 1) + "*")
        .Where(fileName => fileName[AsideName(name, kind, 1).Length..] is var number
            && (number == "" || (number.All(char.IsAsciiDigit) && number[0] != '0' && number != "1")));

    private static string AsideName(string name, string kind, int number) =>
        number < 2 ? $"{name}.{kind}" : $"{name}.{kind}{number}";

    /// <summary>Gives a file another name, which must be free.</summary>
    public static void Rename(string name, string newName)
    {
        File.Move(PathOf(name), PathOf(newName));
        FlushFoldersOf(PathOf(name), PathOf(newName));
    }

    public static DateTime WrittenAt(string name) => File.GetLastWriteTimeUtc(PathOf(name));

    /// <summary>
    /// Adds a line to a journal. Past the cap the journal becomes NAME.old and a new one begins. Whatever lies at either
    /// name that is not a file, such as a folder or a pipe that would hold the game up, is set aside first.
    /// </summary>
    public static void AppendLine(string name, string line, long capBytes)
    {
        foreach (var taken in new[] { name, name + ".old" })
        {
            if (Inspect(taken).Kind is EntryKind.Folder or EntryKind.Other || FileKinds.IsStream(PathOf(taken)))
                SetAside(taken);
        }
        var path = PathOf(name);
        if (new FileInfo(path) is { Exists: true } journal && journal.Length > capBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
            FlushFolderOf(path);
        }
        File.AppendAllText(path, line + "\n");
    }

    private static DataEntry InspectTarget(string path, bool isLink)
    {
        if (Directory.Exists(path))
            return new(EntryKind.Folder, 0, "a folder");
        if (!File.Exists(path))
            return isLink ? new(EntryKind.Other, 0, "nowhere") : new(EntryKind.None, 0, "nothing");
        return FileKinds.Of(path, isLink);
    }

    /// <summary>Runs a file operation. A refusal of the disk is logged as the failure, and answered; success answers none.</summary>
    public static Exception? Attempt(string failure, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{failure}: {error.Message}");
            return error;
        }
    }

    /// <summary>Whether this is how a file operation reports that the disk or the system refused it.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a file could not be opened because another program holds it.</summary>
    public static bool IsHeld(Exception error) =>
        error is IOException { HResult: WouldBlock or MacWouldBlock or SharingViolation or LockViolation };

    /// <summary>Why a write in the data folder was refused, in words for the player.</summary>
    public static string WhyNotWritten(Exception error) => error switch
    {
        InTheWayException obstacle =>
            $"A folder named {obstacle.Name} lies there, where the game keeps a file. Move it elsewhere.",
        ShutCopyException shut => shut.Words,
        FolderTakenException => "The lock there was deleted or replaced while this copy ran, and another program, most "
            + "likely a second copy of Orlimo, holds the one there now, so this copy writes nothing over what that one "
            + "keeps. If it is a second copy, play on in it.",
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => "The disk is full. Make room on it.",
        IOException { HResult: ReadOnlyDisk or WriteProtected } => "The disk there is read-only. Make it writable.",
        UnauthorizedAccessException when IsOwnFolder(Root) => $"This user, {UserName}, may not write there, though the "
            + "folder is theirs. Change its permissions so that they may.",
        UnauthorizedAccessException => $"This user, {UserName}, may not write there. Make the folder theirs, "
            + "or change its permissions so that they may.",
        _ => $"The disk refused: {error.Message}",
    };

    /// <summary>Finds or makes the folder. Nothing in it is claimed yet, but the log can be written there.</summary>
    internal static void Open(string folder)
    {
        try
        {
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            MakeFolder(root);
            Root = root;
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw Unusable(folder, error);
        }
    }

    /// <summary>Makes this run the folder's only user, for as long as it lasts.</summary>
    internal static void Claim()
    {
        if (Inspect("lock") is { Kind: EntryKind.Folder or EntryKind.Other, IsLink: false } obstacle)
            throw InTheWay("lock", obstacle, "keeps a file of its own there, which tells a second copy that it is running");
        // Only the trial's own leftovers are deleted, as they are at any scratch name: a file, or a link.
        if (Inspect(Trial) is { Kind: EntryKind.Folder or EntryKind.Other, IsLink: false } trialObstacle)
        {
            throw InTheWay(Trial, trialObstacle,
                "makes a file of its own there for a moment as it starts, to see that it may write in the folder");
        }
        var hadLock = Inspect("lock") is { Kind: EntryKind.File, IsLink: false };
        try
        {
            RefuseIfReadOnly(PathOf("lock"));
            claim = HoldLock();
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw new StartupException($"Another program holds {PathOf("lock")}, which Orlimo keeps there to tell a "
                + $"second copy that it is running: most likely, Orlimo is already running with the data in {Root}.",
                "Switch to the Orlimo window that is open, or close it before starting Orlimo again. If none is open, "
                + "close the program that holds the lock.", error)
            {
                Title = "Orlimo may already be running",
            };
        }
        catch (UnauthorizedAccessException error) when (hadLock)
        {
            // The folder may be the player's all the same: the lock alone is in the way, and it holds nothing.
            throw new StartupException($"This user, {UserName}, may not open {PathOf("lock")}, which Orlimo keeps there "
                + "to tell a second copy that it is running.",
                "Let this user read and write it, for example by making that user its owner, or delete it, since it holds "
                + "nothing. Then start Orlimo again.", error);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw Unusable(Root, error);
        }
        // A lock left by an earlier run opens where nothing new may be made, yet every save makes a file: a start that
        // could keep nothing of what is played stops here, as one without a lock does.
        try
        {
            if (Inspect(Trial) is { IsLink: true } or { Kind: EntryKind.File })
                Delete(Trial);
            new FileStream(PathOf(Trial), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Close();
            throw Unusable(Root, error);
        }
    }

    /// <summary>
    /// Makes sure, before a write, that the lock on the disk is still the one that this run holds. One deleted while
    /// the game ran is made again and held, and so is another file put in its place that no program holds; a link put
    /// there is deleted first. A data folder moved away or deleted is made again, with a lock, and the game writes there
    /// from then on, leaving the one moved away as it is. Where another copy of the game holds what lies at the lock
    /// now, the folder is that copy's: this run writes nothing more in it, and the player hears of it once, in one box
    /// for every file. Answers why the write may not go on, or none.
    /// </summary>
    public static Exception? KeepClaim()
    {
        if (taken is not null || claim is null)
            return taken;
        var path = PathOf("lock");
        // A link is looked for first, since without the native library the file it leads to passes for the one held.
        if (new FileInfo(path).LinkTarget is null && FileKinds.IsSameFile(claim.SafeFileHandle, path) != false)
            return null;
        try
        {
            var isFolderGone = !Directory.Exists(Root);
            if (isFolderGone)
                MakeFolder(Root);
            var made = HoldLock();
            claim.Dispose();
            claim = made;
            Log.Info(isFolderGone
                ? $"The data folder {Root} was moved or deleted while the game ran, and was made again, with its lock."
                : "lock was deleted or replaced while the game ran, and was made again.");
            return null;
        }
        catch (IOException error) when (IsHeld(error))
        {
            taken = new FolderTakenException(path, error);
            Log.Warning(taken.Message);
            // The quit tells of it itself, in the box that asks before the window goes.
            if (!GameLoop.IsQuitting)
                App.Host.ShowAlert(FolderTakenException.Title, FolderTakenException.Told(Root));
            return taken;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"lock could not be made again: {error.Message}");
            return error;
        }
    }

    /// <summary>
    /// Opens the lock and holds it, or makes it where nothing lies there. A link there is deleted first, which leaves
    /// whatever it leads to as it was, and the new lock is made so that it fails rather than follow one that came to
    /// lie there meanwhile: the lock is always a file of the folder's own.
    /// </summary>
    private static FileStream HoldLock()
    {
        if (Inspect("lock").IsLink)
            Delete("lock");
        if (IsInTheWay("lock"))
            throw new InTheWayException("lock");
        return new FileStream(PathOf("lock"), Exists("lock") ? FileMode.Open : FileMode.CreateNew, FileAccess.ReadWrite,
            FileShare.None);
    }

    private static StartupException InTheWay(string name, DataEntry obstacle, string purpose) => new(
        $"{PathOf(name)} is {obstacle.Description}. Orlimo {purpose}.",
        "Move it out of the data folder, then start Orlimo again.")
    {
        Title = "Something lies in the way of Orlimo's files",
    };

    /// <summary>Why the folder cannot be used, in words for the player: one cause, and what to do about it.</summary>
    private static StartupException Unusable(string folder, Exception error) => error switch
    {
        IOException { HResult: ReadOnlyDisk or WriteProtected } => new(
            $"The disk that holds the data folder \"{folder}\" is read-only, so Orlimo can keep nothing there.",
            $"Make that disk writable, or start Orlimo with --data-dir and a folder on a disk that is. {StaysThere}", error),
        UnauthorizedAccessException when IsOwnFolder(folder) => new(
            $"This user, {UserName}, may not write in the data folder \"{folder}\", though it is theirs.",
            "Change its permissions so that they may, or start Orlimo with --data-dir and a folder that they may write "
                + $"into. {StaysThere}", error),
        UnauthorizedAccessException => new(
            $"This user, {UserName}, may not write in the data folder \"{folder}\".",
            "Make the folder theirs, or change its permissions so that they may, or start Orlimo with --data-dir and a "
                + $"folder that they may write into. {StaysThere}", error),
        _ => new($"The data folder \"{folder}\" cannot be used: {error.Message}",
            "Let Orlimo write into that folder, or start it with --data-dir and a folder that it may write into.", error),
    };

    /// <summary>What a start in another folder means for the game saved in this one.</summary>
    private const string StaysThere = "A game saved in this folder stays there, so one started in another begins anew.";

    /// <summary>Whether this user owns the folder. Not known on Windows, nor without the native library.</summary>
    private static bool IsOwnFolder(string folder) => Directory.Exists(folder) && FileKinds.IsOwnedByThisUser(folder);

    internal static void Close() => claim?.Dispose();
}
