namespace Orlimo.Game.Tests;

/// <summary>Names a loopback server in the settings, and counts the requests that the game sends it.</summary>
internal sealed class WatchedTimeServer : ITimeServer, IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly ITimeServer client;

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
        var requestLine = server.Answer(status, body);
        stage.Frames();
        SpinWait.SpinUntil(() => Requests[^1].IsDone);
        stage.Frames();
        return requestLine;
    }

    public void Dispose() => server.Dispose();
}
