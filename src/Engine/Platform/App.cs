using System.Globalization;

namespace Orlimo.Engine;

public enum RuntimePlatform { Desktop, Android, IOS }

/// <summary>Facts about the running program, and what it can ask of the computer.</summary>
public static class App
{
    /// <summary>The game and its engine are released together, under one number. It can be set to try another build's.</summary>
    public static string Version { get; set; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string EngineVersion => $"Orlimo Engine {Version}";

    public static RuntimePlatform Platform { get; set; } =
        OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IOS
        : RuntimePlatform.Desktop;

    public static CultureInfo SystemLanguage => CultureInfo.CurrentUICulture;
    public static string? LaunchLink { get; private set; }

    /// <summary>Frames a second; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; internal set; }
    public static IHost Host { get; private set; } = null!;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Opens a web address in the browser. Any other scheme could run a program, so it is only logged.</summary>
    public static void OpenUrl(string url)
    {
        if (IsWebAddress(url))
            Host.OpenUrl(new(url));
        else
            Log.Info($"Not opening a link that is not http or https: {url}");
    }

    /// <summary>A desktop has no advertising identifier, so the answer is the all-zero one that means "do not track".</summary>
    public static void RequestAdvertisingId(Action<string> onAnswer) => GameLoop.Post(() => onAnswer(Guid.Empty.ToString()));

    internal static void Start(IHost host, LaunchOptions options) => (Host, LaunchLink) = (host, options.Link);
}
