using System.Globalization;
using System.Net;

namespace Orlimo.Services;

/// <summary>Answers from this computer's clock, without touching the network.</summary>
public sealed class LocalTimeServer : HttpMessageHandler, ITimeServer
{
    /// <summary>Makes every request fail, as a server that is down would.</summary>
    public bool IsDown { get; set; }

    public HttpRequest Get(string path) => HttpRequest.Get("https://localhost" + path, this);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(IsDown
            ? new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)
            : new HttpResponseMessage { Content = new StringContent(Time.Now.ToString("s", CultureInfo.InvariantCulture)) });
}
