using Lavo.Protocol;

namespace Lavo.LocalServer.Tests;

/// <summary>Opens links that keep a copy of every message that the server sends down them, in the order sent.</summary>
internal sealed class WireTap(IConnector connector) : IConnector
{
    public List<Message> Heard { get; } = [];

    /// <summary>The link opened last.</summary>
    public ILink? Link { get; private set; }

    public ILink Connect(string host, int port) => Link = new TappedLink(connector.Connect(host, port), Heard);

    private sealed class TappedLink(ILink link, List<Message> heard) : ILink
    {
        private readonly FrameDecoder _decoder = new();

        public LinkState State => link.State;

        public string? CloseReason => link.CloseReason;

        public void Send(ReadOnlySpan<byte> bytes) => link.Send(bytes);

        public void Close(string reason) => link.Close(reason);

        public int Receive(Span<byte> buffer)
        {
            var count = link.Receive(buffer);
            _decoder.Append(buffer[..count]);
            while (_decoder.TryRead(out var payload))
            {
                if (Message.FromPayload(payload) is { } message)
                    heard.Add(message);
            }

            return count;
        }
    }
}
