namespace Orlimo.Services;

/// <summary>A real web host. An answer that is too long or too slow counts as a network error.</summary>
public sealed class WebVersionServer(string host, float timeoutSeconds = 15) : IVersionServer
{
    public const int MaxBytes = 64 * 1024;

    public HttpRequest Get(string path) => HttpRequest.Get($"http://{host}{path}", null, MaxBytes, timeoutSeconds);
}
