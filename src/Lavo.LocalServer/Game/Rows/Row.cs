using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>A valid group lying on the table, its stones from left to right.</summary>
/// <param name="Owner">The seat that opened it.</param>
public abstract record Row(int Owner, Stone Lavo, ImmutableArray<Stone> Stones)
{
    public const int ShortestSeries = 3;

    /// <summary>What the row contributes to the value of an opening.</summary>
    public abstract int Value { get; }

    /// <summary>The row that the stones form, or null when they are no valid group of that kind.</summary>
    public static Row? Read(GroupKind kind, int owner, Stone lavo, ImmutableArray<Stone> stones) => kind == GroupKind.Pairs
        ? PairRow.Read(owner, lavo, stones)
        : SetRow.Read(owner, lavo, stones) ?? RunRow.Read(owner, lavo, stones) as Row;

    /// <summary>Where the stone would go in this row, or null when it does not fit.</summary>
    /// <param name="stone">The stone offered.</param>
    /// <param name="standsFor">The number that a lavo tile is to take in a run.</param>
    public abstract Fit? Offer(Stone stone, int? standsFor = null);

    public sealed override string ToString() => Stone.Format(Stones);

    protected Fit Swap(int index, Stone stone) => new(this with { Stones = Stones.SetItem(index, stone) }, Place.OfLavo);
}

/// <summary>A row as it is with one more stone laid on it.</summary>
public sealed record Fit(Row Row, Place Place);

/// <summary>Where in a row an added stone lies.</summary>
public enum Place
{
    RunStart,
    RunEnd,
    SetEnd,

    /// <summary>In the place of a lavo tile, which goes to the player's rack.</summary>
    OfLavo,
}
