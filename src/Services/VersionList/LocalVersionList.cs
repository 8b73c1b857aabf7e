namespace Orlimo.Services;

/// <summary>Takes the place of the web host when the settings name none: it knows of no versions.</summary>
public sealed class LocalVersionList : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(new HttpResponseMessage { Content = new StringContent("""{"versions":[]}""") });
}
