/*
 * Checks how a request ends by waiting on it frame by frame, against a handler that answers from
 * memory instead of a network.
 */
using System.Net;

namespace Orlimo.Engine.Tests;

public class HttpTests
{
    /// <summary>
    /// The body is a three-byte mark and five letters, 8 bytes in all, so a limit of 3 ends as a
    /// network error, while 100 lets it through and the mark is dropped from the text.
    /// </summary>
    [Theory]
    [InlineData("http://host/200", 100, "hello", false, false)]
    [InlineData("http://host/404", 100, "", true, false)]
    [InlineData("http://host/200", 3, "", false, true)]
    [InlineData("no address", 100, "", false, true)]
    public void AnAnswerComesInALaterFrameAndAFailureIsFlagged(string url, int maxBytes, string text, bool http, bool network) =>
        Launch.Engine(stage =>
        {
            var request = HttpRequest.Get(url, new StatusFromPath(), maxBytes);
            Assert.False(request.IsDone);
            stage.WaitUntil(() => request.IsDone);
            Assert.Equal((text, http, network), (request.Text, request.IsHttpError, request.IsNetworkError));
        });

    private sealed class StatusFromPath : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromResult(new HttpResponseMessage(Enum.Parse<HttpStatusCode>(request.RequestUri!.Segments[^1]))
            {
                Content = new StringContent("\uFEFFhello"),
            });
    }
}
