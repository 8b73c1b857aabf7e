using System.Text;

namespace Orlimo.Engine;

/// <summary>A GET under way. A routine polls <see cref="IsDone"/> and then reads the outcome.</summary>
public sealed class HttpRequest
{
    private static readonly Lazy<HttpClient> Network = new();
    private readonly Task completion;
    private readonly int startFrame = Time.FrameCount;

    private HttpRequest(string url, HttpMessageHandler? handler, int maxBytes, TimeSpan timeout) =>
        completion = handler is null
            ? Task.Run(() => FetchAsync(Network.Value, url, maxBytes, timeout))
            : FetchAsync(new HttpClient(handler, disposeHandler: false), url, maxBytes, timeout);

    /// <summary>Never true in the frame that made the request.</summary>
    public bool IsDone => completion.IsCompleted && Time.FrameCount > startFrame;

    /// <summary>No answer came: unreachable, too slow or too large.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>The answer's status was not a success.</summary>
    public bool IsHttpError { get; private set; }

    public string? Error { get; private set; }
    public byte[] Body { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <param name="handler">Answers in this process, in place of the network.</param>
    public static HttpRequest Get(
        string url, HttpMessageHandler? handler = null, int maxBytes = 1 << 20, float timeoutSeconds = 15) =>
        new(url, handler, maxBytes, TimeSpan.FromSeconds(timeoutSeconds));

    private async Task FetchAsync(HttpClient client, string url, int maxBytes, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var answer = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
            {
                (IsHttpError, Error) = (true, $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}");
                return;
            }
            await answer.Content.LoadIntoBufferAsync(maxBytes, deadline.Token).ConfigureAwait(false);
            Body = await answer.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // Whatever went wrong, from a malformed address to a dropped connection, the caller sees one kind of failure.
            (IsNetworkError, Error) = (true, error.Message);
        }
    }
}
