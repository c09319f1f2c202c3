namespace Lavo.Lab;

/// <summary>Connects the client and notes every message that it sends, by reading the very frames that leave it.</summary>
internal sealed class Wiretap(IConnector connector, Func<ILink, ILink> wrap) : IConnector
{
    private ILink? _latest;

    public List<Message> Sent { get; } = [];

    public ILink Connect(string host, int port) => _latest = new TappedLink(wrap(connector.Connect(host, port)), Sent);

    public void Cut() => _latest?.Close("The line was cut.");

    private sealed class TappedLink(ILink link, List<Message> sent) : WrappedLink(link)
    {
        private readonly FrameDecoder _decoder = new();

        public override void Send(ReadOnlySpan<byte> bytes)
        {
            _decoder.Append(bytes);
            while (_decoder.TryRead(out var payload) && Message.FromPayload(payload) is { } message)
                sent.Add(message);
            base.Send(bytes);
        }
    }
}
