namespace Orlimo.Services;

/// <summary>The web host that publishes the list of the game's versions.</summary>
public interface IVersionServer
{
    HttpRequest Get(string path);
}

public static partial class Outside
{
    /// <summary>The web host named in the settings, or an answer from this process when there is none.</summary>
    public static IVersionServer VersionServer
    {
        get => field ??= Settings.Get("web:host") is { Length: > 0 } host ? new WebVersionServer(host) : new LocalVersionServer();
        set;
    }
}
