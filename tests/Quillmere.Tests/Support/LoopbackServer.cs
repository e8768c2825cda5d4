/*
 * Listens on a free local port and serves one connection at a time on a background task. For each
 * it reads the request's head, records it in Requests and lets the test's answer write to the
 * stream. Dispose stops the loop and any answer still pending.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmere.Tests;

/// <summary>A real HTTP server that answers as badly as a test likes.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    /// <param name="answer">Gets the request's head and the stream to answer on.</param>
    public LoopbackServer(Func<string, Stream, Task> answer)
    {
        // Port 0 lets the system choose, so the real port is known only after Start.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(() => Serve(answer));
    }

    public string Address { get; }
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <param name="cutAt">Stops after this many bytes of the body.</param>
    public static async Task Send(Stream stream, int status, byte[] body, int? cutAt = null)
    {
        // The length is that of the whole body even when cutAt sends less, so the client sees an
        // answer that breaks off.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            )
        );
        await stream.WriteAsync(body.AsMemory(0, cutAt ?? body.Length));
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Serve(Func<string, Stream, Task> answer)
    {
        while (!_stop.IsCancellationRequested)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            var reader = new StreamReader(client.GetStream());
            var head = new StringBuilder();
            // A blank line or a closed connection ends the head; a body is not read.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.AppendLine(line);
            Requests.Enqueue(head.ToString());
            // The token ends an answer that would never finish by itself.
            await answer(head.ToString(), client.GetStream()).WaitAsync(_stop.Token);
        }
    }
}
