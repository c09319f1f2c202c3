using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>The whole state of a running hand, from which a board is built anew.</summary>
internal static class StateMessage
{
    /// <summary>Beside the two kinds of group, the third kind of entry among a turn's layings.</summary>
    private const int AdditionEntry = 2;

    public static TableMessage Write(Referee referee, Viewer viewer)
    {
        var turn = referee.Turn;
        var seats = referee.Rules.SeatNumbers;
        var isMover = viewer.Seat == turn.Seat;
        var state = new DataObject
        {
            // The indicator lies at the bottom of the deck and is counted with it.
            ["rs"] = referee.Deck.Count + 1,
            ["sd"] = StoneWire.BySeat(seats, seat => referee[seat].TopOfPile is { } top ? StoneWire.Write(top) : null),
            ["np"] = turn.Seat,
            ["s"] = StoneWire.Write(RackFor(referee, viewer)),
            ["o"] = StoneWire.Write(referee.Lavo),
            ["ps"] = StoneWire.Write(turn.Settled.Layout.Series),
            ["ss"] = StoneWire.Write(turn.Settled.Layout.Pairs),
            ["sot"] = new DataObject { ["s"] = DataArray.Of(turn.Laid, laying => Write(laying)) },
            ["p"] = StoneWire.BySeat(seats, seat => OpenedValue(referee[seat].Opening)),
            ["pss"] = isMover && turn.Drawn == DrawSource.Side,
            ["psd"] = isMover && turn.Drawn == DrawSource.Deck,
            ["slt"] = viewer.Seat ?? 0,

            // The opened values tell only who opened with pairs, not who went for them; a board built anew must know.
            ["gfp"] = viewer.Seat is { } seat && referee[seat].GoingForPairs,
        };
        return new TableMessage(TableCodes.State, EventMessages.WithDeckStone(state, referee, viewer));
    }

    /// <summary>A spectator's board replays the turn's layings from the rack, so they must still be on it.</summary>
    private static IEnumerable<Stone> RackFor(Referee referee, Viewer viewer) => viewer switch
    {
        { RackSeat: null } => [],
        { Seat: null } when viewer.RackSeat == referee.Turn.Seat => referee.Turn.Settled.Rack,
        _ => referee[viewer.RackSeat.Value].Rack,
    };

    /// <summary>Only a final opening has a value; one of the running turn shows among the turn's layings.</summary>
    private static DataValue OpenedValue(Opening? opening) => opening is null ? DataValue.Null : opening.Value;

    private static DataObject Write(Laying laying) => laying switch
    {
        Laying.OfRow row => new() { ["t"] = (int)row.Kind, ["s"] = new DataObject { ["s"] = StoneWire.Write(row.Row.Stones) } },
        Laying.OfStone stone => new() { ["t"] = AdditionEntry, ["s"] = StoneWire.Write(stone.Addition) },
        _ => throw new ArgumentOutOfRangeException(nameof(laying)),
    };
}
