using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>The rows on the table, in the order in which they were opened; that order gives a row its index.</summary>
public sealed record Layout(ImmutableArray<Row> Series, ImmutableArray<Row> Pairs)
{
    public static Layout Empty { get; } = new([], []);

    public ImmutableArray<Row> this[GroupKind kind] => kind == GroupKind.Series ? Series : Pairs;

    public IEnumerable<Stone> Stones => Series.Concat(Pairs).SelectMany(row => row.Stones);

    public Layout With(GroupKind kind, ImmutableArray<Row> rows) =>
        kind == GroupKind.Series ? this with { Series = rows } : this with { Pairs = rows };
}
