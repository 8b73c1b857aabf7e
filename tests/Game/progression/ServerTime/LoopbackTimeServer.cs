using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orlimo.Game.Tests;

/// <summary>A real HTTP server on this computer, named in the settings, which answers when the test says so.</summary>
internal sealed class LoopbackTimeServer : ITimeServer, IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ITimeServer client;

    public LoopbackTimeServer()
    {
        listener.Start();
        Settings.Set("serverTime:host", $"http://{listener.LocalEndpoint}");
        (client, Outside.TimeServer) = (Outside.TimeServer, this);
    }

    public List<HttpRequest> Requests { get; } = [];

    public HttpRequest Get(string path)
    {
        Requests.Add(client.Get(path));
        return Requests[^1];
    }

    /// <summary>Serves the request under way and lets the game read the answer. Gives the request's first line.</summary>
    public string Answer(Stage stage, int status, string body)
    {
        using var connection = listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromMinutes(1)).Result;
        using var reader = new StreamReader(connection.GetStream());
        var requestLine = reader.ReadLine()!;
        while (reader.ReadLine() is { Length: > 0 })
        {
        }
        connection.GetStream().Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
        stage.Frames();
        SpinWait.SpinUntil(() => Requests[^1].IsDone);
        stage.Frames();
        return requestLine;
    }

    public void Dispose() => listener.Dispose();
}
