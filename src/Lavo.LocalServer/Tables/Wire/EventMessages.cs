using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>Puts what happened in a hand into the messages that a board plays.</summary>
internal static class EventMessages
{
    /// <summary>In place of the next seat, once the hand is over.</summary>
    public const int NoSeat = -1;

    private const int OpeningNotice = 1;
    private const int CollectingNotice = 2;

    /// <param name="happened">An event of the move that the referee has just accepted.</param>
    /// <param name="name">The screen name of the event's seat.</param>
    /// <param name="referee">The hand as it is after that move.</param>
    /// <param name="viewer">Who is told.</param>
    public static TableMessage Write(HandEvent happened, string name, Referee referee, Viewer viewer) => happened switch
    {
        HandEvent.Drew drew => new(TableCodes.Draw, new() { ["sp"] = (int)drew.Source }),
        HandEvent.GaveBack gave => new(TableCodes.GiveBack, new() { ["s"] = StoneWire.Write(gave.Stone) }),
        HandEvent.BeganOpening => new(TableCodes.Notice, new() { ["ic"] = OpeningNotice, ["un"] = name }),
        HandEvent.Opened opened => new(TableCodes.Open, new() { ["s"] = StoneWire.Write(opened.Rows), ["t"] = (int)opened.Kind }),
        HandEvent.Added added =>
            new(TableCodes.Add, new() { ["s"] = DataArray.Of(added.Additions, addition => StoneWire.Write(addition)) }),
        HandEvent.BeganCollecting => new(TableCodes.Notice, new() { ["ic"] = CollectingNotice, ["un"] = name }),
        HandEvent.TookBackAdditions => new(TableCodes.TakeBackAdditions, []),
        HandEvent.TookBackOpenings => new(TableCodes.TakeBackOpenings, []),
        HandEvent.WentForPairs => new(TableCodes.GoForPairs, new() { ["m"] = $"{name} çifte gidiyor." }),
        HandEvent.OpeningSettled settled =>
            new(TableCodes.OpenedValue, new() { ["c"] = settled.Opening.Value, ["s"] = settled.Seat }),
        HandEvent.Penalised penalised => new(TableCodes.Penalty, new() { ["ec"] = (int)penalised.Penalty, ["un"] = name }),
        HandEvent.Discarded discarded => new(TableCodes.Discard, WithDeckStone(
            new() { ["np"] = referee.ActiveSeat ?? NoSeat, ["s"] = StoneWire.Write(discarded.Stone) }, referee, viewer)),
        _ => throw new ArgumentOutOfRangeException(nameof(happened), happened, "No message tells this."),
    };

    /// <summary>The next deck stone is told in advance, and only to those who see the rack that it would go to.</summary>
    public static DataObject WithDeckStone(DataObject data, Referee referee, Viewer viewer)
    {
        if (referee.NextDeckStone is { } next && viewer.RackSeat == referee.ActiveSeat)
        {
            data["ds"] = StoneWire.Write(next);
        }

        return data;
    }
}

/// <summary>What somebody at a table may see.</summary>
/// <param name="Seat">His own seat; null for a spectator.</param>
/// <param name="RackSeat">The seat whose rack his board shows; null for a spectator at a table with closed hands.</param>
internal readonly record struct Viewer(int? Seat, int? RackSeat);
