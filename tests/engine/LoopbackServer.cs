using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VornZededoz.Tests;

/// <summary>A real HTTP server on a free port of this machine.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>By path, such as "/ui".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>While it is reset, answers stall halfway.</summary>
    public ManualResetEventSlim Flow { get; } = new(true);

    /// <summary>The network runs on real time, so the limit is not one of ticks.</summary>
    public static void Await(GameDriver game, Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(60); !condition(); Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < deadline, "The network never got there.");
            game.Tick();
        }
    }

    public void Dispose()
    {
        Flow.Set();
        listener.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception stop) when (stop is SocketException or IOException or InvalidOperationException)
        {
            // Disposing of the listener is what ends the loop.
        }
    }

    void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        if (reader.ReadLine()?.Split(' ') is not [_, var path, _])
            return;
        while (reader.ReadLine() is { Length: > 0 }) { }
        Requests.Enqueue(path);

        var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        stream.Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n")
        );
        stream.Write(body.AsSpan(0, body.Length / 2));
        Flow.Wait();
        stream.Write(body.AsSpan(body.Length / 2));
    }
}
