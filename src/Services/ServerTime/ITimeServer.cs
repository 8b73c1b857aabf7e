namespace Orlimo.Services;

/// <summary>The web service that tells the date and time.</summary>
public interface ITimeServer
{
    HttpRequest Get(string path);
}

public static partial class Outside
{
    /// <summary>The host named in the settings, or this computer's own clock when there is none.</summary>
    public static ITimeServer TimeServer
    {
        get => field ??=
            Settings.Get("serverTime:host") is { Length: > 0 } host ? new WebTimeServer(host) : new LocalTimeServer();
        set;
    }
}
