using Mono.Unix;

namespace Orlimo.Engine;

/// <summary>
/// Tells a plain file from a device, a pipe or a socket on Linux and macOS, which the base library cannot: to it they
/// all look like empty files. That takes a native library, which its package does not build for every system (not for
/// Linux with musl, say), and which a damaged install may lack. Without it the game plays on, and says so once in the log.
/// </summary>
internal static class FileKinds
{
    private static int unavailable;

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
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // Set before the warning, since writing it to the log looks at the log file.
            if (Interlocked.Exchange(ref unavailable, 1) == 0)
            {
                Log.Warning("Files cannot be told from devices and pipes on this system, which the game then takes for "
                    + $"empty files. {error.Message}");
            }
            return Seen(path, isLink);
        }
    }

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
