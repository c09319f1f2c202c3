namespace Lavo.Lab;

/// <summary>The network between the client and the server: perfect, until it is told to be slow, to split or to break.</summary>
internal sealed class Line(Random random, Func<double> now)
{
    private CarriedLink? _link;
    private double _heldUntil;

    /// <summary>The seconds that bytes take in either direction.</summary>
    public double Delay { get; set; }

    /// <summary>What is sent together may arrive in pieces, in different frames.</summary>
    public bool Splits { get; set; }

    /// <summary>The connection stands and nothing is under way. True to the letter only just after the server's step.</summary>
    public bool IsIdle => _link is { IsIdle: true };

    public ILink Carry(ILink link) => _link = new CarriedLink(link, this);

    /// <summary>Nothing passes for so long, and then everything at once.</summary>
    public void Hold(double seconds) => _heldUntil = now() + seconds;

    /// <summary>What is under way is lost.</summary>
    public void Cut() => _link?.Cut();

    private void Load(Queue<Piece> lane, ReadOnlySpan<byte> bytes)
    {
        const double SecondsBetweenPieces = 0.04;
        for (var due = now() + Delay; !bytes.IsEmpty; due += random.UpTo(SecondsBetweenPieces))
        {
            var length = Splits ? Math.Min(bytes.Length, random.Next(1, 2 * bytes.Length)) : bytes.Length;
            lane.Enqueue(new Piece(bytes[..length].ToArray(), due));
            bytes = bytes[length..];
        }
    }

    private byte[]? Unload(Queue<Piece> lane) =>
        lane.TryPeek(out var next) && now() >= Math.Max(next.Due, _heldUntil) ? lane.Dequeue().Bytes : null;

    private sealed record Piece(byte[] Bytes, double Due);

    private sealed class CarriedLink(ILink link, Line line) : ILink
    {
        private readonly Queue<Piece> _outgoing = new();
        private readonly Queue<Piece> _incoming = new();
        private readonly byte[] _buffer = new byte[4096];
        private ReadOnlyMemory<byte> _arrived;

        public LinkState State => HasIncoming ? LinkState.Open : link.State;

        public string? CloseReason => HasIncoming ? null : link.CloseReason;

        public bool IsIdle
        {
            get
            {
                Collect();
                return link.State == LinkState.Open && _outgoing.Count == 0 && !HasIncoming;
            }
        }

        private bool HasIncoming => _incoming.Count > 0 || !_arrived.IsEmpty;

        public void Send(ReadOnlySpan<byte> bytes)
        {
            line.Load(_outgoing, bytes);
            Deliver();
        }

        public int Receive(Span<byte> buffer)
        {
            Deliver();
            Collect();
            if (_arrived.IsEmpty)
                _arrived = line.Unload(_incoming);

            var length = Math.Min(buffer.Length, _arrived.Length);
            _arrived.Span[..length].CopyTo(buffer);
            _arrived = _arrived[length..];
            return length;
        }

        public void Close(string reason)
        {
            while (_outgoing.TryDequeue(out var piece))
                link.Send(piece.Bytes);
            _incoming.Clear();
            _arrived = default;
            link.Close(reason);
        }

        public void Cut()
        {
            _outgoing.Clear();
            Close("The line was cut.");
        }

        private void Deliver()
        {
            while (line.Unload(_outgoing) is { } bytes)
                link.Send(bytes);
        }

        private void Collect()
        {
            while (link.Receive(_buffer) is > 0 and var length)
                line.Load(_incoming, _buffer.AsSpan(0, length));
        }
    }
}
