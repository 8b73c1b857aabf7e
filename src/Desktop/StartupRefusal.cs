namespace Orlimo.Desktop;

/// <summary>
/// A start that cannot go on is told in a message box as well as the log, since a player who started the game from a
/// menu has no terminal to read.
/// </summary>
internal static class StartupRefusal
{
    /// <summary>The box's title and its words: why, then what to do.</summary>
    public static (string Title, string Text) Box(StartupException refusal) =>
        (refusal.Title, AlertText.Wrapped($"{refusal.Message}\n\n{refusal.Remedy}"));

    /// <summary>Logs the refusal, to the terminal and to the log file wherever that can be written, and shows it.</summary>
    /// <param name="show">Shows a message box with a title and its words.</param>
    public static void Tell(StartupException refusal, Action<string, string> show)
    {
        Log.Warning($"{refusal.Title}. {refusal.Message} {refusal.Remedy}");
        var (title, text) = Box(refusal);
        show(title, text);
    }

    /// <summary>Needs neither a window nor the video to have started; where there is no display, nothing shows.</summary>
    public static unsafe void ShowBox(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
