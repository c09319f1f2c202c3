namespace Lavo.LocalServer.Game;

/// <summary>Something that happened in a hand and that the whole table may know.</summary>
public abstract record HandEvent(int Seat)
{
    public sealed record Drew(int Seat, DrawSource Source) : HandEvent(Seat);

    public sealed record GaveBack(int Seat, Stone Stone) : HandEvent(Seat);

    /// <summary>A seat that had not opened is about to.</summary>
    public sealed record BeganOpening(int Seat) : HandEvent(Seat);

    public sealed record Opened(int Seat, GroupKind Kind, IReadOnlyList<Row> Rows) : HandEvent(Seat);

    public sealed record Added(int Seat, IReadOnlyList<Addition> Additions) : HandEvent(Seat);

    /// <summary>The seat chose to collect back; what it takes back follows.</summary>
    public sealed record BeganCollecting(int Seat) : HandEvent(Seat);

    public sealed record TookBackAdditions(int Seat) : HandEvent(Seat);

    public sealed record TookBackOpenings(int Seat) : HandEvent(Seat);

    public sealed record WentForPairs(int Seat) : HandEvent(Seat);

    /// <summary>A first opening can no longer be taken back.</summary>
    public sealed record OpeningSettled(int Seat, Opening Opening) : HandEvent(Seat);

    public sealed record Penalised(int Seat, Penalty Penalty) : HandEvent(Seat);

    public sealed record Discarded(int Seat, Stone Stone) : HandEvent(Seat);
}

/// <summary>Numbered as on the wire.</summary>
public enum Penalty
{
    DiscardedFittingStone = 1,
    DiscardedLavo = 2,

    /// <summary>The seat opened, collected back, and ended its turn unopened.</summary>
    OpenedWrongly = 3,

    /// <summary>An opponent swapped the lavo tile out of a row that the seat had opened.</summary>
    LostLavo = 4,
}

/// <summary>The referee's answer to a move: what happened, or why nothing did.</summary>
public sealed record Verdict(IReadOnlyList<HandEvent> Events, Refusal? Refusal = null)
{
    public static implicit operator Verdict(Refusal refusal) => new([], refusal);
}
