namespace Orlimo.Game.Tests;

/// <summary>Names a loopback server in the settings, and counts the requests that the game sends it.</summary>
/// <remarks>
/// The game gives up on a request that goes unanswered for a while of real time, however slowly the test's frames
/// run meanwhile. On a busy machine a start alone can take that long, so an answer is best made ready before the
/// request that it is for: it is then served on a thread of its own, as soon as the request comes.
/// </remarks>
internal sealed class WatchedTimeServer : ITimeServer, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly LoopbackServer server = new();
    private readonly ITimeServer client;
    private Task<string>? answering;

    public WatchedTimeServer()
    {
        Settings.Set("serverTime:host", $"http://{server.Host}");
        (client, Outside.TimeServer) = (Outside.TimeServer, this);
    }

    public List<HttpRequest> Requests { get; } = [];

    public HttpRequest Get(string path)
    {
        Requests.Add(client.Get(path));
        return Requests[^1];
    }

    /// <summary>Serves the request under way and lets the game read the answer.</summary>
    public string Answer(Stage stage, int status, string body)
    {
        AnswerNext(status, body);
        return Answered(stage);
    }

    /// <summary>Serves the next request as soon as it comes, whether it is under way already or still to be made.</summary>
    public void AnswerNext(int status, string body) =>
        answering = Task.Factory.StartNew(() => server.Answer(status, body), TaskCreationOptions.LongRunning);

    /// <summary>
    /// Lets the game read the answer that <see cref="AnswerNext"/> made ready, and gives the first line of the request
    /// that it went to. Fails if the game gave up on its request before the answer came.
    /// </summary>
    public string Answered(Stage stage)
    {
        var answer = answering ?? throw new InvalidOperationException("No answer was made ready.");
        stage.Frames();
        SpinWait.SpinUntil(() => answer.IsCompleted && Requests is [.., { IsDone: true }], Patience);
        if (!answer.IsCompletedSuccessfully || Requests is not [.., { IsDone: true } request])
        {
            throw new TimeoutException(
                $"No request came for the answer, or the game did not read it, within {Patience.TotalSeconds} s.");
        }
        stage.Frames();
        return request.IsNetworkError
            ? throw new InvalidOperationException($"The game gave up on its request before the answer came: {request.Error}")
            : answer.Result;
    }

    public void Dispose() => server.Dispose();
}
