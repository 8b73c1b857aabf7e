namespace Orlimo.Services;

/// <summary>Answers without touching the network.</summary>
public sealed class LocalVersionServer : HttpMessageHandler, IVersionServer
{
    /// <summary>The JSON text that it serves.</summary>
    public string List { get; set; } = """{"versions":[]}""";

    public HttpRequest Get(string path) => HttpRequest.Get("http://localhost" + path, this);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(new HttpResponseMessage { Content = new StringContent(List) });
}
