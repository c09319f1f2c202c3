namespace Lavo.Game.Tests;

/// <summary>A line to the server that a test can take down, or make swallow some kinds of request.</summary>
internal sealed class BadLine
{
    public bool IsDown { get; set; }

    public ActionId[] Swallows { get; set; } = [];

    /// <summary>The codes of the extension requests that it swallows.</summary>
    public string[] SwallowsRequests { get; set; } = [];

    public int Attempts { get; private set; }

    public HeadlessGame StartGame() => new(new HeadlessOptions { Link = Wrap });

    private Link Wrap(ILink link)
    {
        Attempts++;
        if (IsDown)
            link.Close("The line is down.");
        return new Link(this, link);
    }

    private sealed class Link(BadLine line, ILink link) : WrappedLink(link)
    {
        public override void Send(ReadOnlySpan<byte> bytes)
        {
            var decoder = new FrameDecoder();
            decoder.Append(bytes);
            if (!decoder.TryRead(out var payload) || !IsSwallowed(Message.FromPayload(payload)!))
                base.Send(bytes);
        }

        private bool IsSwallowed(Message message) =>
            line.Swallows.Contains(message.Action)
            || (message.Action == ActionId.Extension && line.SwallowsRequests.Contains(message.Parameters.GetString("c")));
    }
}
