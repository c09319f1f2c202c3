namespace Lavo.LocalServer.Game;

/// <summary>The table settings that bear on play and scoring.</summary>
/// <param name="Partners">Seats that face each other win and lose together.</param>
/// <param name="Folding">An opening must beat the openings of its kind that came before it.</param>
/// <param name="Penalties">Careless moves cost points.</param>
public sealed record Rules(int Seats = 4, bool Partners = false, bool Folding = false, bool Penalties = false)
{
    public IEnumerable<int> SeatNumbers => Enumerable.Range(1, Seats);

    public int After(int seat) => (seat % Seats) + 1;

    public int Before(int seat) => seat == 1 ? Seats : seat - 1;

    /// <summary>A number that a seat shares with its partner and with nobody else.</summary>
    public int TeamOf(int seat) => Partners && seat > 2 ? seat - 2 : seat;
}

/// <summary>The two kinds of group, each with its own area of the table; numbered as on the wire.</summary>
public enum GroupKind
{
    Series,
    Pairs,
}

/// <summary>How a seat opened: its value is the sum of the series, or the number of pairs, laid in that turn.</summary>
public sealed record Opening(GroupKind Kind, int Value);

/// <summary>What a first opening must reach.</summary>
public sealed record Thresholds(int SeriesSum = 101, int PairCount = 5)
{
    public int For(GroupKind kind) => kind == GroupKind.Series ? SeriesSum : PairCount;

    /// <summary>Only ever higher: an opening that needed no threshold, such as pairs laid beside pairs, does not lower it.</summary>
    public Thresholds Above(Opening opening) => opening.Kind == GroupKind.Series
        ? this with { SeriesSum = Math.Max(SeriesSum, opening.Value + 1) }
        : this with { PairCount = Math.Max(PairCount, opening.Value + 1) };
}
