using System.Diagnostics;
using System.Runtime.InteropServices;
using Orlimo.Content;

namespace Orlimo.Desktop;

/// <summary>Runs the game in a window, from start to quit.</summary>
internal sealed unsafe class DesktopGame(GameWindow window, Speakers speakers, Trace? trace)
{
    /// <summary>A gap this long between two frames means that the computer slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(30);

    private readonly Action draw = window.Draw;
    private long nextFrameDue = Stopwatch.GetTimestamp();
    private DateTime lastFrameAt = DateTime.UtcNow;

    public static void Run(LaunchOptions options, bool trace)
    {
        using var host = new DesktopHost();
        GameLoop.Start(host, options);
        // Loading the picture reader takes about as long as opening the window, so the two are done side by side.
        var warmUp = Task.Run(() => Art.AppIcon.EncodePng());
        using var window = host.OpenWindow();
        using var speakers = new Speakers();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        warmUp.Wait();
        window.SetIcon(Art.AppIcon);
        GameSetup.Start();
        new DesktopGame(window, speakers, trace ? new Trace() : null).Play(host);
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Play(DesktopHost host)
    {
        try
        {
            while (true)
            {
                PlayUntilAskedToQuit(host);
                // Where the quit would lose what was played, the player may choose to play on.
                if (GameLoop.TryQuit())
                    break;
                // The time spent reading the box was not a sleep of the computer.
                lastFrameAt = DateTime.UtcNow;
                trace?.Back();
            }
        }
        finally
        {
            GameLoop.Quit();
            // What the last saves had to tell, such as a folder set aside, is still shown before the window goes.
            host.ShowWaitingAlerts();
            trace?.Quit();
        }
    }

    private void PlayUntilAskedToQuit(DesktopHost host)
    {
        while (!App.IsQuitRequested)
        {
            SDL_Event next;
            if (!GameLoop.HasFocus && SDL_WaitEvent(&next))
                Handle(next);
            while (SDL_PollEvent(&next))
                Handle(next);
            if (GameLoop.HasFocus && !App.IsQuitRequested)
                RunFrame();
            host.ShowWaitingAlerts();
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetFocus(true);
                break;
            default:
                window.Input.Handle(next);
                break;
        }
    }

    private void SetFocus(bool focused)
    {
        if (focused == GameLoop.HasFocus)
            return;
        lastFrameAt = DateTime.UtcNow;
        speakers.SetPlaying(focused);
        GameLoop.SetFocus(focused);
        trace?.Focus(focused);
    }

    private void RunFrame()
    {
        if (DateTime.UtcNow - lastFrameAt is var gap && gap > SleepGap)
            GameLoop.Wake(gap);
        lastFrameAt = DateTime.UtcNow;
        GameLoop.RunFrame(draw);
        trace?.Frame();

        var period = Stopwatch.Frequency / (App.TargetFrameRate > 0 ? App.TargetFrameRate : window.RefreshRate);
        var now = Stopwatch.GetTimestamp();
        nextFrameDue = Math.Max(nextFrameDue + period, now - period);
        if (nextFrameDue > now)
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrameDue).TotalNanoseconds);
    }
}
