/*
 * Passes bytes between two linked ends, each holding a queue of what has arrived for it. Send puts
 * bytes straight into the other end's queue, and Receive drains its own.
 */
namespace Lavo.Protocol;

/// <summary>One end of an in-memory pipe. There are no threads: what one end sends, the other can receive at once.</summary>
public sealed class MemoryLink : ILink
{
    private readonly ByteQueue _arrived = new();
    private readonly MemoryLink _peer;

    /// <summary>
    /// Null builds the other end with this one as its peer, so the nesting stops after one step.
    /// </summary>
    private MemoryLink(MemoryLink? peer) => _peer = peer ?? new MemoryLink(this);

    public LinkState State => CloseReason is null ? LinkState.Open : LinkState.Closed;

    public string? CloseReason { get; private set; }

    public static (MemoryLink Client, MemoryLink Server) CreatePair()
    {
        var client = new MemoryLink(null);
        return (client, client._peer);
    }

    public void Send(ReadOnlySpan<byte> bytes)
    {
        if (State == LinkState.Open && _peer.State == LinkState.Open)
            _peer._arrived.Enqueue(bytes);
    }

    public int Receive(Span<byte> buffer)
    {
        // Waits for an empty queue, so bytes sent before the hang-up are still delivered.
        if (_arrived.Count == 0 && _peer.State == LinkState.Closed)
            Close("The peer closed the connection.");
        return State == LinkState.Open ? _arrived.Dequeue(buffer) : 0;
    }

    public void Close(string reason) => CloseReason ??= reason;
}
