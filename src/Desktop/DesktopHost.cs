using System.ComponentModel;
using System.Diagnostics;

namespace Orlimo.Desktop;

/// <summary>The engine's requests, answered by SDL and the desktop.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    private readonly Queue<(string Title, string Message, Action? WhenShown)> alerts = [];
    private GameWindow? window;

    public GameWindow OpenWindow()
    {
        SDL_SetAppMetadata("Orlimo", App.Version, "orlimo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Under some window managers XInput2 delivers every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Trying Wayland where there is none only prints a puzzling complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL falls back to drivers that draw nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Orlimo needs a display to open its window on, and found none.",
                "Start it from the desktop, or with DISPLAY or WAYLAND_DISPLAY naming one.");
        return window = new GameWindow();
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"The link {url} could not be opened: {SDL_GetError()}");
    }

    public void ShowAlert(string title, string message) => Enqueue(title, message, null);

    public void ShowAlert(string title, string message, Action whenShown) => Enqueue(title, message, whenShown);

    private void Enqueue(string title, string message, Action? whenShown)
    {
        alerts.Enqueue((title, message, whenShown));
        // No frame follows a quit's saves, and what a save tells of counts as told only once it is seen: shown at once,
        // it is remembered by the record that the quit writes next.
        if (GameLoop.IsQuitting && window is not null)
            ShowWaitingAlerts();
    }

    /// <summary>An alert holds up the program until it is answered, so it waits for the end of the frame.</summary>
    public void ShowWaitingAlerts()
    {
        while (alerts.TryDequeue(out var alert))
        {
            const SDL_MessageBoxFlags kind = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
            var text = AlertText.Bounded(alert.Message, out var isCut);
            // What does not fit on the screen is read in the log.
            if (isCut)
                Log.Info($"{alert.Title}: {alert.Message}");
            if (!SDL_ShowSimpleMessageBox(kind, alert.Title, text, window!.Handle))
                Log.Warning($"{alert.Title}: {alert.Message}");
            alert.WhenShown?.Invoke();
        }
    }

    public bool ConfirmQuit(string title, string message, bool mayGoBack) =>
        QuitBox.Ask(title, message, mayGoBack, window is not null && GameLoop.HasFocus ? window.Handle : null);

    public bool ShowNotification(string title, string body)
    {
        // The words travel as arguments, never as part of a script.
        string[] command = OperatingSystem.IsMacOS()
            ? ["osascript", "-e", "on run words", "-e", "display notification (item 2 of words) with title (item 1 of words)",
                "-e", "end run", "--", title, body]
            : ["notify-send", "--app-name=Orlimo", "--", title, body];
        try
        {
            using var sender = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            return sender.WaitForExit(TimeSpan.FromSeconds(5)) && sender.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void SetCursor(Sprite? picture, Vector2 hotspot)
    {
        if (picture is null)
        {
            SDL_SetCursor(SDL_GetDefaultCursor());
            return;
        }
        using var surface = new SpriteSurface(picture);
        SDL_SetCursor(SDL_CreateColorCursor(surface.Handle, (int)hotspot.X, (int)hotspot.Y));
    }

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(window!.Handle) : SDL_StopTextInput(window!.Handle);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose() => SDL_Quit();
}
