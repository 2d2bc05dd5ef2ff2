using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quivren.Sdk.Tests;

/// <summary>
/// A real HTTP server on loopback that gives every request one reply: a status and a body, raw bytes, or silence.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource _released = new();

    /// <param name="status">0 sends the body as it stands, without any HTTP around it.</param>
    /// <param name="body">What to send.</param>
    /// <param name="silent">Holds the reply back until <see cref="Speak"/>.</param>
    public LoopbackServer(int status, string body, bool silent = false)
    {
        _listener.Start();
        if (!silent)
        {
            Speak();
        }

        string head =
            $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
        _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(status == 0 ? body : head + body)));
    }

    public string Address => $"http://{_listener.LocalEndpoint}/text";

    /// <summary>Steps frames that take no time, so that no time-out passes while the real network does its work.</summary>
    public static void Await(TestRun run, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            run.Run.Step(0);
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    public void Speak() => _released.TrySetResult();

    public void Dispose() => _listener.Dispose();

    private async Task Serve(byte[] reply)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            await _released.Task;
            await client.GetStream().WriteAsync(reply);
        }
    }
}
