namespace Lavo.Protocol;

/// <summary>Where a link stands. It only ever moves down this list.</summary>
public enum LinkState
{
    Connecting,
    Open,
    Closed,
}

/// <summary>A byte stream to one peer. No member ever blocks, and all are called from one thread.</summary>
public interface ILink
{
    /// <summary>
    /// Advanced by <see cref="Receive"/>, so poll that in every state. When the peer hangs up, the link stays open until
    /// everything he sent has been received.
    /// </summary>
    LinkState State { get; }

    /// <summary>Why the link closed; null until it has.</summary>
    string? CloseReason { get; }

    /// <summary>Sends all the bytes, now or as soon as the peer takes them. Does nothing unless the link is open.</summary>
    void Send(ReadOnlySpan<byte> bytes);

    /// <summary>Copies what has arrived and returns how much; 0 when nothing has.</summary>
    int Receive(Span<byte> buffer);

    /// <summary>Hangs up, after what has been sent. Only the first reason is kept.</summary>
    void Close(string reason);
}
