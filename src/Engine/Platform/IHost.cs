namespace Orlimo.Engine;

/// <summary>What the engine asks of whatever runs it: a window, or a test.</summary>
public interface IHost
{
    /// <summary>The address is always http or https.</summary>
    void OpenUrl(Uri url);

    void ShowAlert(string title, string message);

    /// <summary>As <see cref="ShowAlert(string, string)"/>, and runs <paramref name="whenShown"/> once the player has seen it.</summary>
    void ShowAlert(string title, string message, Action whenShown)
    {
        ShowAlert(title, message);
        whenShown();
    }

    /// <summary>
    /// Tells, as the game is about to quit, of something that the quit would lose, and waits for an answer. Answers
    /// whether to quit: only where <paramref name="mayGoBack"/> may the player choose to go back to the game instead.
    /// A host that can show nothing answers true.
    /// </summary>
    bool ConfirmQuit(string title, string message, bool mayGoBack);

    /// <summary>Answers false where the desktop has no notification service.</summary>
    bool ShowNotification(string title, string body);

    void SetCursor(Sprite? picture, Vector2 hotspot);

    /// <summary>Whether a text field wants the keyboard.</summary>
    void SetTextInput(bool active);

    void KeepScreenAwake(bool awake);
}

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>The link that the game was opened with.</summary>
    public string? Link { get; init; }
}

/// <summary>The game cannot start. The message says why in one line, and the remedy what the player can do about it.</summary>
public sealed class StartupException(string message, string remedy, Exception? cause = null) : Exception(message, cause)
{
    public string Title { get; init; } = "Orlimo cannot start";
    public string Remedy { get; } = remedy;
}
