using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>One seat's share of a hand.</summary>
public sealed record SeatState(ImmutableArray<Stone> Rack)
{
    /// <summary>The seat's discards, the last one on top.</summary>
    public ImmutableArray<Stone> Pile { get; init; } = [];

    /// <summary>Set once the turn in which the seat opened has ended.</summary>
    public Opening? Opening { get; init; }

    public bool GoingForPairs { get; init; }

    public int Penalties { get; init; }

    public Stone? TopOfPile => Pile.IsEmpty ? null : Pile[^1];

    public bool PlaysPairs => GoingForPairs || Opening?.Kind == GroupKind.Pairs;
}
