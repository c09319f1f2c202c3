using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>
/// One seat's turn, with the rules for laying and discarding. It holds only what that seat may see and it never changes, so
/// the referee and the robots alike can try a move on it and keep or drop the result.
/// </summary>
public sealed record Turn
{
    private const int MostAtOneEnd = 2;

    public Turn(int seat, Stone lavo, Position start, Thresholds thresholds)
    {
        Seat = seat;
        Lavo = lavo;
        Settled = start;
        Now = start;
        Thresholds = thresholds;
    }

    public int Seat { get; }

    public Stone Lavo { get; }

    public Thresholds Thresholds { get; }

    /// <summary>The previous seat's last discard, whether it has been taken or not.</summary>
    public Stone? SideStone { get; init; }

    public bool GoingForPairs { get; init; }

    public DrawSource? Drawn { get; init; }

    /// <summary>The position without what was laid in this turn.</summary>
    public Position Settled { get; private init; }

    public Position Now { get; private init; }

    public ImmutableArray<Laying> Laid { get; private init; } = [];

    public bool PlaysPairs => GoingForPairs || Now.Opening?.Kind == GroupKind.Pairs;

    /// <summary>
    /// Opened, or gone for pairs, which counts the same at the table: stones may be added, and pairs are laid only beside
    /// pairs on the table and need no threshold.
    /// </summary>
    public bool HasCommitted => GoingForPairs || Now.Opening is not null;

    /// <summary>The side stone while it has been taken and not yet laid.</summary>
    public Stone? OwedStone =>
        Drawn == DrawSource.Side && SideStone is { } side && !Laid.Any(laying => laying.Includes(side)) ? side : null;

    public Turn Draw(Stone stone, DrawSource source) =>
        this with { Drawn = source, Settled = Settled.Plus(stone), Now = Now.Plus(stone) };

    public Attempt GiveBack() => (Drawn, SideStone) switch
    {
        (DrawSource.Side, { } side) when Now.Rack.Contains(side) =>
            this with { Drawn = null, Settled = Settled.Minus(side), Now = Now.Minus(side) },
        (DrawSource.Side, _) => Refusal.StoneNotOnRack,
        _ => Refusal.NoSideStone,
    };

    public Turn TakeBack() => this with { Now = Settled, Laid = [] };

    public Attempt Open(GroupKind kind, IReadOnlyList<IReadOnlyList<Stone>> groups)
    {
        var rows = groups.Select(group => Row.Read(kind, Seat, Lavo, [.. group])).OfType<Row>().ToList();
        var rack = Now.Rack.ToList();
        if (Drawn is null)
            return Refusal.NotDrawn;

        if (rows.Count == 0 || rows.Count < groups.Count)
            return Refusal.InvalidGroup;

        if (!rows.SelectMany(row => row.Stones).All(rack.Remove))
            return Refusal.StoneNotOnRack;

        // The most that the client may have counted lets the opening through; what it most likely counted is its value.
        var value = OpeningValue.Of(rows);
        if (CheckOpening(kind, OpeningValue.Most(rows), laid: Now.Rack.Length - rack.Count) is { } refusal)
            return refusal;

        return this with
        {
            Now = new Position([.. rack], Now.Layout.With(kind, Now.Layout[kind].AddRange(rows)), OpeningWith(kind, value)),
            Laid = Laid.AddRange(rows.Select(row => new Laying.OfRow(kind, row))),
        };
    }

    public Attempt Add(Addition addition)
    {
        var (stone, kind, index, _) = addition;
        if (CheckHolding(stone) is { } refusal)
            return refusal;

        if (!HasCommitted)
            return Refusal.NotOpened;

        if (Now.Layout[kind].ElementAtOrDefault(index)?.Offer(stone, addition.StandsFor) is not { } fit)
            return Refusal.DoesNotFit;

        if (IsEndClosed(index, fit.Place))
            return Refusal.TooManyAtOneEnd;

        if (Now.Rack.Length == 1 && (fit.Place != Place.OfLavo || kind == GroupKind.Pairs))
            return Refusal.NothingLeftToDiscard;

        var next = Now.Minus(stone) with { Layout = Now.Layout.With(kind, Now.Layout[kind].SetItem(index, fit.Row)) };
        return this with
        {
            Now = fit.Place == Place.OfLavo ? next.Plus(Lavo) : next,
            Laid = Laid.Add(new Laying.OfStone(addition, fit)),
        };
    }

    /// <summary>The side stone may not go in the turn it was taken, not even as the last stone.</summary>
    public Refusal? CheckDiscard(Stone stone) => CheckHolding(stone) ?? CheckSideStone(stone);

    /// <summary>Whether some row on the table has room in this turn for a stone that is not the lavo tile.</summary>
    public bool FitsTable(Stone stone) =>
        Now.Layout.Series.Index().Any(row => row.Item.Offer(stone) is { } fit && !IsEndClosed(row.Index, fit.Place))
        || Now.Layout.Pairs.Any(row => row.Offer(stone) is not null);

    private Refusal? CheckHolding(Stone stone) =>
        Drawn is null ? Refusal.NotDrawn : Now.Rack.Contains(stone) ? null : Refusal.StoneNotOnRack;

    private Refusal? CheckSideStone(Stone discard) =>
        Drawn == DrawSource.Side && discard == SideStone ? Refusal.SideStoneDiscarded
        : OwedStone is not null && Now.Rack.Length > 1 ? Refusal.SideStoneNotLaid
        : null;

    private Refusal? CheckOpening(GroupKind kind, int value, int laid) => kind switch
    {
        _ when laid == Now.Rack.Length => Refusal.NothingLeftToDiscard,
        GroupKind.Series when PlaysPairs => Refusal.PlayingForPairs,
        GroupKind.Pairs when HasCommitted && Now.Layout.Pairs.IsEmpty => Refusal.NoPairsOnTable,

        // A whole rack laid at once needs no threshold.
        _ when !HasCommitted && laid != Deal.RackSize && value < Thresholds.For(kind) => Refusal.BelowThreshold,
        _ => null,
    };

    /// <summary>Only the groups of the opening's own kind and turn count towards its value.</summary>
    private Opening OpeningWith(GroupKind kind, int value) => Now.Opening switch
    {
        null => new Opening(kind, value),
        var opening when Settled.Opening is null && opening.Kind == kind => opening with { Value = opening.Value + value },
        var opening => opening,
    };

    private bool IsEndClosed(int row, Place place) =>
        place is Place.RunStart or Place.RunEnd
        && Laid.OfType<Laying.OfStone>().Count(laid => laid.Addition.Row == row && laid.Fit.Place == place) >= MostAtOneEnd;
}

/// <summary>What laying stones changes: the player's rack, the rows on the table, and how he has opened.</summary>
public sealed record Position(ImmutableArray<Stone> Rack, Layout Layout, Opening? Opening)
{
    public Position Plus(Stone stone) => this with { Rack = Rack.Add(stone) };

    public Position Minus(Stone stone) => this with { Rack = Rack.Remove(stone) };
}

/// <summary>The turn as it is after a move, or else the reason why the move is not allowed.</summary>
public readonly record struct Attempt(Turn? Turn, Refusal Refusal)
{
    public static implicit operator Attempt(Turn turn) => new(turn, default);

    public static implicit operator Attempt(Refusal refusal) => new(null, refusal);
}
