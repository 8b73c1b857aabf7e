namespace Orlimo.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Diagnostics, to the console and to a capped file. An error means a bug; an outside failure is a warning.</summary>
public static class Log
{
    public const string FileName = "orlimo.log";
    private const long FileCapBytes = 512 * 1024;
    private static readonly Lock Gate = new();
    private static bool hasFile;

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The least level that is also printed; none prints nothing.</summary>
    public static LogLevel? ConsoleLevel { get; set; } = LogLevel.Warning;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs an action; if it throws, the error is logged and the caller goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    internal static void OpenFile() => hasFile = true;

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            var line = FormattableString.Invariant($"{Time.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
            if (entry.Level >= ConsoleLevel)
                TryWriting(() => Console.Error.WriteLine(line));
            if (hasFile)
                TryWriting(() => DataFolder.AppendLine(FileName, line, FileCapBytes));
            Written?.Invoke(entry);
        }
    }

    private static void TryWriting(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // There is nowhere left to report it, and a full disk or a closed terminal must not stop the game.
        }
    }
}
