using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Orlimo.Engine;

/// <summary>
/// Tells a plain file from a device, a pipe or a socket on Linux and macOS, which the base library cannot: to it they
/// all look like empty files. That takes a native library, which its package does not build for every system (not for
/// Linux with musl, say), and which a damaged install may lack. Without it the game plays on, and says so once in the log.
/// The same library tells whether a file that the game holds open is still the one at its name, and flushes a folder.
/// </summary>
internal static class FileKinds
{
    // How the C library is asked to open a file without waiting, and to read it only: on Linux, and on macOS.
    private const int LinuxWithoutWaiting = 0x800 | 0x100 | 0x80000, MacWithoutWaiting = 0x4 | 0x20000 | 0x1000000;
    private const int SeekFromHere = 1, CannotSeek = 29;

    private static int unavailable;

    /// <summary>What the native library is called on this system, for the log.</summary>
    private static string NativeLibrary => OperatingSystem.IsMacOS() ? "libMono.Unix.dylib" : "libMono.Unix.so";

    /// <summary>What lies at a path where something stands that is not a folder.</summary>
    /// <param name="isLink">Whether the path itself is a link, which is followed to wherever it leads.</param>
    public static DataEntry Of(string path, bool isLink)
    {
        if (OperatingSystem.IsWindows() || Volatile.Read(ref unavailable) != 0)
            return Seen(path, isLink);
        try
        {
            return Told(path);
        }
        catch (Exception error) when (IsMissing(error))
        {
            Unavailable();
            return Seen(path, isLink);
        }
    }

    /// <summary>
    /// Whether a file that is held open is the one that lies at the path now: false where nothing does, and none where
    /// that cannot be told, as on Windows, which lets no held file be deleted, or without the native library.
    /// </summary>
    public static bool? IsSameFile(SafeFileHandle held, string path)
    {
        if (!File.Exists(path))
            return false;
        return Native<bool?>(static () => null, () => Syscall.fstat((int)held.DangerousGetHandle(), out var open) != 0 ? null
            : Syscall.stat(path, out var now) == 0 && (open.st_dev, open.st_ino) == (now.st_dev, now.st_ino));
    }

    /// <summary>
    /// What can be seen of a plain file that lies at a path itself, not through a link, asked of the system once: none
    /// where anything else lies there, or nothing. Where the native library cannot be asked, as on Windows, the look is
    /// <paramref name="otherwise"/>'s.
    /// </summary>
    public static FileLook? LookAt(string path, Func<FileLook?> otherwise) => Native(otherwise, () =>
        Syscall.lstat(path, out var now) != 0 || (now.st_mode & FilePermissions.S_IFMT) != FilePermissions.S_IFREG ? null
            : new FileLook(now.st_size, now.st_mtime * TimeSpan.TicksPerSecond + now.st_mtime_nsec / 100,
                (now.st_dev, now.st_ino)));

    /// <summary>
    /// Flushes a folder to the disk, so that a name renamed, replaced or deleted in it stays so through a cut of the
    /// power, as the flush of a file keeps its bytes. The folder is opened to be read only. Nothing is done on Windows,
    /// nor without the native library. Answers whether the folder was flushed.
    /// </summary>
    public static bool FlushFolder(string folder) => Native(static () => false, () =>
    {
        var handle = Syscall.open(folder, OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_CLOEXEC);
        if (handle < 0)
            return false;
        try
        {
            return Syscall.fsync(handle) == 0;
        }
        finally
        {
            _ = Syscall.close(handle);
        }
    });

    /// <summary>Whether the user that the game runs as owns what lies at a path; false where that cannot be told.</summary>
    public static bool IsOwnedByThisUser(string path) =>
        Native(static () => false, () => Syscall.stat(path, out var now) == 0 && now.st_uid == Syscall.geteuid());

    /// <summary>Asks the native library, or answers the fallback on Windows and where the library cannot be loaded.</summary>
    private static T Native<T>(Func<T> fallback, Func<T> ask)
    {
        if (OperatingSystem.IsWindows() || Volatile.Read(ref unavailable) != 0)
            return fallback();
        try
        {
            return ask();
        }
        catch (Exception error) when (IsMissing(error))
        {
            Unavailable();
            return fallback();
        }
    }

    private static bool IsMissing(Exception error) =>
        error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException;

    private static void Unavailable()
    {
        // Set before the warning, since writing it to the log looks at the log file.
        if (Interlocked.Exchange(ref unavailable, 1) == 0)
        {
            Log.Warning($"{NativeLibrary} could not be loaded, so a device at one of the game's names is taken for a "
                + "file, and read only as far as its length and a byte, and a file that comes to lie in the place of a "
                + "deleted lock is taken for the one that the game holds, and no folder is flushed after a name in it "
                + "changes, so that a cut of the power may undo the latest save.");
        }
    }

    /// <summary>
    /// Whether what lies at the path is read as it comes, as a pipe, a socket or a terminal is, so that opening it could
    /// wait for another program, and reading it could go on for ever. It is opened through the C library, which is
    /// there even where the native library is not, in a way that never waits, and asked whether it seeks. Windows keeps
    /// nothing of the kind at a file's name. Only asked where the native library cannot be loaded, and after it was
    /// tried on a name.
    /// </summary>
    public static bool IsStream(string path)
    {
        // With the native library, what it tells of a path has said so already.
        if ((!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) || Volatile.Read(ref unavailable) == 0)
            return false;
        var handle = Open(path, OperatingSystem.IsLinux() ? LinuxWithoutWaiting : MacWithoutWaiting);
        // Whatever kept it shut is told by the open that follows.
        if (handle < 0)
            return false;
        try
        {
            return Seek(handle, 0, SeekFromHere) < 0 && Marshal.GetLastPInvokeError() == CannotSeek;
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "lseek", SetLastError = true)]
    private static extern nint Seek(int handle, nint offset, int whence);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);

    /// <summary>As the system tells it, through the native library.</summary>
    private static DataEntry Told(string path)
    {
        var target = new UnixFileInfo(path);
        if (!target.Exists)
            return new(EntryKind.Other, 0, "nowhere");
        return target.FileType switch
        {
            FileTypes.RegularFile => new(EntryKind.File, target.Length, "a file"),
            FileTypes.CharacterDevice or FileTypes.BlockDevice => new(EntryKind.Other, 0, "a device"),
            FileTypes.Fifo => new(EntryKind.Other, 0, "a named pipe"),
            FileTypes.Socket => new(EntryKind.Other, 0, "a socket"),
            _ => new(EntryKind.Other, 0, "not a file"),
        };
    }

    /// <summary>
    /// As the base library sees it: a file, of the length of whatever a link leads to. A device seen so is read only up
    /// to that length and a byte, so that one that never ends still cannot hold the game up.
    /// </summary>
    private static DataEntry Seen(string path, bool isLink)
    {
        try
        {
            var target = isLink ? File.ResolveLinkTarget(path, returnFinalTarget: true) : new FileInfo(path);
            if (target is FileInfo { Exists: true } file)
                return new(EntryKind.File, file.Length, "a file");
        }
        catch (IOException)
        {
            // Links that lead round in a circle, or something that went away just now.
        }
        return new(EntryKind.Other, 0, "nowhere");
    }
}

/// <summary>What can be seen of a file without reading it: enough to tell that nothing was written there since.</summary>
/// <param name="WrittenAt">When it was last written, in ticks.</param>
/// <param name="Id">Its device and its number there, where the native library tells them.</param>
internal readonly record struct FileLook(long Length, long WrittenAt, (ulong, ulong)? Id);
