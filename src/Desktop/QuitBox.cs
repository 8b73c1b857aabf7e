using System.Text;

namespace Orlimo.Desktop;

/// <summary>The message box that warns of a quit that would lose what was played, and may offer to play on.</summary>
internal static class QuitBox
{
    private const int Quit = 0, GoBack = 1;
    private const SDL_MessageBoxButtonFlags BothKeys = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
        | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT;

    public readonly record struct Button(int Id, string Text, SDL_MessageBoxButtonFlags Keys);

    /// <summary>
    /// The buttons, left to right. Return and Escape both take the one that loses nothing, so that a key pressed before
    /// the words are read does not throw the sitting away.
    /// </summary>
    public static Button[] Buttons(bool mayGoBack) => mayGoBack
        ? [new(GoBack, "Back to the game", BothKeys), new(Quit, "Quit anyway", 0)]
        : [new(Quit, "OK", BothKeys)];

    /// <summary>Whether the answer is to quit. A box closed by other means than its buttons goes back as well.</summary>
    public static bool Quits(int answer, bool mayGoBack) => !mayGoBack || answer == Quit;

    /// <summary>Shows the box over the window, and answers whether to quit. Where it cannot show, the game quits.</summary>
    public static unsafe bool Ask(string title, string message, bool mayGoBack, SDL_Window* window)
    {
        var buttons = Buttons(mayGoBack);
        // Every text in one block, each ended by a zero, so that one fixed statement holds them all in place.
        var text = AlertText.Bounded(message, out var isCut);
        if (isCut)
            Log.Info($"{title}: {message}");
        string[] texts = [title, text, .. buttons.Select(button => button.Text)];
        var encoded = texts.Select(text => Encoding.UTF8.GetBytes(text + "\0")).ToArray();
        var starts = encoded.Select((_, i) => encoded[..i].Sum(text => text.Length)).ToArray();
        fixed (byte* all = encoded.SelectMany(text => text).ToArray())
        {
            var data = stackalloc SDL_MessageBoxButtonData[buttons.Length];
            for (var i = 0; i < buttons.Length; i++)
                data[i] = new() { flags = buttons[i].Keys, buttonID = buttons[i].Id, text = all + starts[2 + i] };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                window = window,
                title = all,
                message = all + starts[1],
                numbuttons = buttons.Length,
                buttons = data,
            };
            int answer;
            if (SDL_ShowMessageBox(&box, &answer))
                return Quits(answer, mayGoBack);
        }
        Log.Warning($"{title}: {message} ({SDL_GetError()})");
        return true;
    }
}
