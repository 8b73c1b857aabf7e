namespace Orlimo.Services;

/// <summary>A real time server. It is reached over HTTPS unless the host names a scheme of its own.</summary>
public sealed class WebTimeServer(string host) : ITimeServer
{
    private readonly string origin = HostSetting.Origin(host, "https");

    public HttpRequest Get(string path) => HttpRequest.Get(origin + path);
}
