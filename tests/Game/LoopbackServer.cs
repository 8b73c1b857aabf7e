using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orlimo.Game.Tests;

/// <summary>A real HTTP server on this computer. A request waits until the test answers it, if it ever does.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Host = $"{listener.LocalEndpoint}";
    }

    public string Host { get; }

    /// <summary>Serves the next request, and gives its first line.</summary>
    public string Answer(int status, string body)
    {
        using var connection = listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromMinutes(1)).Result;
        using var request = new StreamReader(connection.GetStream());
        var requestLine = request.ReadLine()!;
        while (request.ReadLine() is { Length: > 0 })
        {
        }
        try
        {
            connection.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}"));
        }
        catch (IOException)
        {
            // The game hangs up on an answer that is too long.
        }
        return requestLine;
    }

    public void Dispose() => listener.Dispose();
}
