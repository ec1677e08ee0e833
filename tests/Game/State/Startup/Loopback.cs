using System.Net;
using System.Net.Sockets;

namespace Zorvan.Tests.Game.State.Startup;

/// <summary>An HTTP listener on a free port of this machine that answers each request on a thread of its own until it is disposed.</summary>
public sealed class Loopback : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    /// <param name="answer">Writes the reply; its token is cancelled when the listener closes.</param>
    public Loopback(Func<HttpListenerContext, CancellationToken, Task> answer)
    {
        Address = new Uri($"http://127.0.0.1:{FreePort()}/");
        _listener.Prefixes.Add(Address.AbsoluteUri);
        _listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve(Func<HttpListenerContext, CancellationToken, Task> answer)
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => answer(context, _stop.Token));
        }
    }
}
