/*
 * Runs one connection by polling. Receive drives it: it completes a pending connect, retries the
 * unsent bytes and then reads, so bytes that the socket refused wait in the queue until the next
 * Receive, Send or Close. FinishConnecting moves the link from connecting to open, and Close ends
 * it and disposes the socket.
 */
using System.Net.Sockets;

namespace Lavo.Protocol;

/// <summary>A link over a non-blocking socket.</summary>
public sealed class TcpLink : ILink
{
    private const int MaxBacklog = 4 * WireLimits.MaxPayloadSize;

    private readonly Socket _socket;
    private readonly Task<string?> _connectFailure;
    private readonly ByteQueue _unsent = new();

    private TcpLink(Socket socket, Task<string?> connectFailure)
    {
        _socket = socket;
        _connectFailure = connectFailure;
    }

    public LinkState State { get; private set; }

    public string? CloseReason { get; private set; }

    /// <summary>The open link of a socket that a listener has accepted. The link owns the socket from now on.</summary>
    public static TcpLink Accepted(Socket socket)
    {
        var link = new TcpLink(socket, Task.FromResult<string?>(null));
        link.FinishConnecting();
        return link;
    }

    internal static TcpLink Connect(string host, int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        return new TcpLink(socket, TryConnectAsync(socket, host, port));
    }

    public void Send(ReadOnlySpan<byte> bytes)
    {
        if (State != LinkState.Open)
            return;

        _unsent.Enqueue(bytes);
        Flush();
        // Checked after the flush, so only bytes that the socket has not taken count towards the
        // limit.
        if (_unsent.Count > MaxBacklog)
            Close("The peer has stopped reading.");
    }

    public int Receive(Span<byte> buffer)
    {
        if (State == LinkState.Connecting && _connectFailure.IsCompleted)
            FinishConnecting();
        if (State != LinkState.Open)
            return 0;

        Flush();
        var count = _socket.Receive(buffer, SocketFlags.None, out var error);
        // Zero bytes with Success means that the peer has ended his stream; WouldBlock only means
        // that nothing has arrived yet.
        if (count == 0 && error != SocketError.WouldBlock)
            Close(error == SocketError.Success ? "The peer closed the connection." : $"The connection broke ({error}).");
        return count;
    }

    public void Close(string reason)
    {
        if (State == LinkState.Closed)
            return;

        // Last try for the queue: what the socket does not take now is dropped. On a link still
        // connecting the queue is empty, as Send ignores bytes until it is open.
        Flush();
        State = LinkState.Closed;
        CloseReason = reason;
        _socket.Dispose();
    }

    private static async Task<string?> TryConnectAsync(Socket socket, string host, int port)
    {
        try
        {
            await socket.ConnectAsync(host, port).ConfigureAwait(false);
            return null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException or ObjectDisposedException)
        {
            return error.Message;
        }
    }

    private void FinishConnecting()
    {
        // Result does not block here: Receive calls this only once the task has completed, and
        // Accepted passes a finished one.
        if (_connectFailure.Result is { } failure)
        {
            Close(failure);
            return;
        }

        _socket.Blocking = false;
        _socket.NoDelay = true;
        State = LinkState.Open;
    }

    // A failed send is left for Receive to notice, so that the peer's last words are still read.
    private void Flush()
    {
        // With 10 bytes queued and 6 taken, Skip leaves 4 for the next round.
        while (_unsent.Count > 0 && _socket.Send(_unsent.Peek().Span, SocketFlags.None, out _) is > 0 and var sent)
            _unsent.Skip(sent);
    }
}
