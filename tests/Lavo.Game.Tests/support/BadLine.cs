namespace Lavo.Game.Tests;

/// <summary>A line to the server that a test can take down, or make swallow some kinds of request.</summary>
internal sealed class BadLine
{
    public bool IsDown { get; set; }

    public ActionId[] Swallows { get; set; } = [];

    /// <summary>The codes of the extension requests that it swallows.</summary>
    public string[] SwallowsRequests { get; set; } = [];

    public int Attempts { get; private set; }

    /// <summary>
    /// The path of the links made so far has died on the way: nothing passes either way, and the client's hang-up never
    /// reaches the server, which holds the session until it notices the silence. Later links pass.
    /// </summary>
    public void KillPath() => _dead = Attempts;

    private int _dead;

    public HeadlessGame StartGame() => new(new HeadlessOptions { Link = Wrap });

    private Link Wrap(ILink link)
    {
        Attempts++;
        if (IsDown)
            link.Close("The line is down.");
        return new Link(this, link, Attempts);
    }

    private sealed class Link(BadLine line, ILink link, int attempt) : WrappedLink(link)
    {
        private string? _hungUp;

        private bool IsDead => attempt <= line._dead;

        public override LinkState State => _hungUp is null ? base.State : LinkState.Closed;

        public override string? CloseReason => _hungUp ?? base.CloseReason;

        public override void Close(string reason)
        {
            if (IsDead)
                _hungUp ??= reason;
            else
                base.Close(reason);
        }

        public override int Receive(Span<byte> buffer) => IsDead ? 0 : base.Receive(buffer);

        public override void Send(ReadOnlySpan<byte> bytes)
        {
            if (IsDead)
                return;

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
