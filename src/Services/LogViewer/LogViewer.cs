using System.Text;

namespace Orlimo.Services;

/// <summary>Shows the end of the log inside the game, to those who have unlocked it.</summary>
public static class LogViewer
{
    private const int MaxLines = 300;

    public static event Action? ShowRequested;

    /// <summary>Set at every start.</summary>
    public static bool LockedUI { get; set; } = true;

    /// <summary>Does nothing while locked.</summary>
    public static void Show()
    {
        if (!LockedUI)
            ShowRequested?.Invoke();
    }

    /// <summary>The latest lines of the log, oldest first; none while locked.</summary>
    public static string[] ReadLines() => LockedUI
        ? []
        : [.. Encoding.UTF8.GetString(PlayerFiles.Read(Log.FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .TakeLast(MaxLines)];
}
