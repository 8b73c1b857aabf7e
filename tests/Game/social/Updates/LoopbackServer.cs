using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orlimo.Game.Tests;

/// <summary>A real HTTP server on this computer, with one answer for every request. With no body it never answers.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        Host = $"{listener.LocalEndpoint}";
        if (body is not null)
            _ = Task.Run(() => ServeAsync($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}"));
    }

    public string Host { get; }
    public ConcurrentQueue<string> RequestLines { get; } = new();

    public void Dispose() => listener.Dispose();

    // It ends with an exception when the listener is disposed, or when the client hangs up.
    private async Task ServeAsync(string answer)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            RequestLines.Enqueue(await request.ReadLineAsync() ?? "");
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }
            await request.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }
}
