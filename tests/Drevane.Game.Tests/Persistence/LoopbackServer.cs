/*
 * Answers HTTP requests from inside the test process, so that a download can meet good, stalled
 * and endless bodies. The constructor starts the listener and AcceptLoop; each accepted client
 * gets a task of its own that reads the request headers, runs the _answer delegate and closes the
 * connection. Text, Stalled and Endless differ only in the delegate they pass. Dispose cancels
 * _stop, whose token the loop and the client tasks share, and so ends those still waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drevane.Game.Tests.Persistence;

/// <summary>A tiny HTTP server on 127.0.0.1 that gives every request the same kind of answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side; Url reads the real
    /// number once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<NetworkStream, CancellationToken, Task> _answer;

    public LoopbackServer(Func<NetworkStream, CancellationToken, Task> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url => "http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port + "/league.txt";

    public static LoopbackServer Text(int status, string body) => new(async (stream, token) =>
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        // Content-Length counts encoded bytes, not characters; the two differ as soon as the body
        // holds text outside ASCII.
        var head = "HTTP/1.1 " + status + " X\r\nContent-Length: " + bytes.Length + "\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(bytes, token);
    });

    /// <summary>Sends its headers and a little of the body, then nothing more.</summary>
    public static LoopbackServer Stalled() => new(async (stream, token) =>
    {
        // The headers promise 100000 bytes and only 7 follow, so the reader waits until it gives
        // up or Dispose cancels the delay.
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n:TEAMS\n"), token);
        await Task.Delay(Timeout.Infinite, token);
    });

    /// <summary>A body without end, sent in chunks for as long as anyone reads.</summary>
    public static LoopbackServer Endless() => new(async (stream, token) =>
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"), token);
        // Six characters repeated 2000 times make a chunk of 12,000 bytes, so the loop ends after
        // 1.2 billion bytes even if the reader never leaves.
        var chunk = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("x,1,2\n", 2000)));
        for (var i = 0; i < 100_000 && !token.IsCancellationRequested; i++)
        {
            await stream.WriteAsync(chunk, token);
        }
    });

    public void Dispose()
    {
        // Cancelling comes before disposing so that waiting tasks wake up. A task that asks for
        // _stop.Token afterwards gets an ObjectDisposedException, which the loop and the client
        // tasks both catch.
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a client that stalls does not keep the next one from being accepted.
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    try
                    {
                        var stream = client.GetStream();
                        await ReadRequest(stream, _stop.Token);
                        await _answer(stream, _stop.Token);
                    }
                    catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
                    {
                        // The client went away or the test ended: nothing more to answer.
                    }
                }
            });
        }
    }

    private static async Task ReadRequest(NetworkStream stream, CancellationToken token)
    {
        var seen = new List<byte>();
        var one = new byte[1];
        // A read of 0 bytes means that the client closed its side. Reading up to the blank line
        // matters because closing a socket with unread input can reset the connection and lose the
        // answer.
        while (await stream.ReadAsync(one, token) == 1)
        {
            seen.Add(one[0]);
            if (seen.Count >= 4 && seen[^4] == '\r' && seen[^3] == '\n' && seen[^2] == '\r' && seen[^1] == '\n')
            {
                return;
            }
        }
    }
}
