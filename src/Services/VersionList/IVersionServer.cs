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
        get => field ??= VersionServerIn(Settings.Get("web:host"));
        set;
    }

    private static IVersionServer VersionServerIn(string host)
    {
        if (host.Length == 0)
            return new LocalVersionServer();
        // The list of versions lies on plain http unless the setting says otherwise.
        var origin = HostSetting.Origin(host, "http");
        if (HostSetting.CanBeAsked(origin))
            return new WebVersionServer(origin);
        Log.Warning($"The web host \"{host}\" in the settings cannot be asked, so no newer version is looked for. "
            + "Name a host, bare or with http:// or https:// before it.");
        return new LocalVersionServer();
    }
}
