/*
 * Yields the penalties lazily while Referee.EndTurn enumerates them and counts each against its
 * seat; the turn passed in still holds the discard on its rack.
 */
namespace Lavo.LocalServer.Game;

/// <summary>Finds the penalties of a turn. They are given with the discard, when nothing can be taken back any more.</summary>
internal static class Penalties
{
    public static IEnumerable<HandEvent.Penalised> For(Rules rules, Turn turn, Stone discard, bool withdrewOpening)
    {
        if (!rules.Penalties)
            yield break;

        foreach (var fit in turn.Laid.OfType<Laying.OfStone>().Select(laid => laid.Fit))
        {
            // The row's owner pays for losing the lavo tile, not the seat that swapped it out.
            if (fit.Place == Place.OfLavo && rules.TeamOf(fit.Row.Owner) != rules.TeamOf(turn.Seat))
                yield return new HandEvent.Penalised(fit.Row.Owner, Penalty.LostLavo);
        }

        if (withdrewOpening && turn.Now.Opening is null)
            yield return new HandEvent.Penalised(turn.Seat, Penalty.OpenedWrongly);

        // The discard is still counted here, so one stone means an empty rack afterwards.
        var finishes = turn.Now.Rack.Length == 1;
        if (!finishes && discard == turn.Lavo)
        {
            yield return new HandEvent.Penalised(turn.Seat, Penalty.DiscardedLavo);
        }
        else if (!finishes && turn.FitsTable(discard))
        {
            yield return new HandEvent.Penalised(turn.Seat, Penalty.DiscardedFittingStone);
        }
    }
}
