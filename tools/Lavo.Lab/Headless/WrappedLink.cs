namespace Lavo.Lab;

/// <summary>Passes everything on to another link; a subclass overrides what it wants to watch or disturb.</summary>
public abstract class WrappedLink(ILink inner) : ILink
{
    public virtual LinkState State => inner.State;

    public virtual string? CloseReason => inner.CloseReason;

    public virtual void Send(ReadOnlySpan<byte> bytes) => inner.Send(bytes);

    public virtual int Receive(Span<byte> buffer) => inner.Receive(buffer);

    public virtual void Close(string reason) => inner.Close(reason);
}
