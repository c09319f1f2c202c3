using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Lavo.LocalServer.Hosting;

/// <summary>Runs a <see cref="GameServer"/> on a background thread, behind a TCP port and a web port of this machine.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(20);

    // So that a crowd of connections arriving at once is taken in over a few ticks, rather than all in one.
    private const int MaxAcceptedPerTick = 16;

    private readonly CancellationTokenSource _stop = new();
    private readonly TcpListener _listener;
    private readonly WebListener _web;
    private readonly Thread _thread;

    private LoopbackServer(GameServer server, TcpListener listener, WebListener web)
    {
        _listener = listener;
        _web = web;
        _thread = new Thread(() => Run(server)) { IsBackground = true, Name = "Local server" };
        _thread.Start();
    }

    /// <summary>
    /// Starts a server. Returns null when the game port is taken: another copy is serving there, and can be joined.
    /// </summary>
    /// <exception cref="HttpListenerException">The game port is free, but something else holds the web port.</exception>
    public static LoopbackServer? TryStart(ServerSettings settings, TimeProvider clock, int seed, ILogger log)
    {
        var listener = new TcpListener(IPAddress.Parse(ServerSettings.Host), settings.Port);
        try
        {
            listener.Start();
            var server = new GameServer(settings, clock, seed, log);
            return new LoopbackServer(server, listener, new WebListener(server.Web, settings, log));
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            listener.Dispose();
            return null;
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (_stop.IsCancellationRequested)
            return;

        _stop.Cancel();
        _thread.Join();
        _web.Dispose();
        _listener.Dispose();
        _stop.Dispose();
    }

    private void Run(GameServer server)
    {
        while (!_stop.Token.WaitHandle.WaitOne(Tick))
        {
            AcceptWaiting(server);
            server.Update();
        }

        server.CloseConnections();
    }

    private void AcceptWaiting(GameServer server)
    {
        try
        {
            for (var i = 0; i < MaxAcceptedPerTick && _listener.Pending(); i++)
                server.Accept(TcpLink.Accepted(_listener.AcceptSocket()));
        }
        catch (SocketException error)
        {
            server.Zone.Log.LogWarning("A connection was gone before it was accepted: {Reason}", error.Message);
        }
    }
}
