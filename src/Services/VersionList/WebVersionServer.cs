namespace Orlimo.Services;

/// <summary>A real web host. An answer that is too long or too slow counts as a network error.</summary>
/// <param name="origin">The scheme and the host, such as http://example.org.</param>
public sealed class WebVersionServer(string origin, float timeoutSeconds = 15) : IVersionServer
{
    public const int MaxBytes = 64 * 1024;

    public HttpRequest Get(string path) => HttpRequest.Get(origin + path, null, MaxBytes, timeoutSeconds);
}
