/*
 * Returns one move per call, worked out from the turn alone: draw, then lay groups or single
 * stones while the turn accepts any, then discard. NextLaying finds the next laying by trying
 * candidates on the turn itself, and each Step pairs the move with the turn it leads to. Choose
 * passes on only the move, while CanUseSideStone follows the resulting turns to decide where to
 * draw from.
 */
namespace Lavo.LocalServer.Game;

/// <summary>Chooses the next move of a turn. It is handed the turn alone, so it sees no other rack and not the deck.</summary>
public static class Robot
{
    /// <summary>Once opened, getting rid of a stone matters more than its number.</summary>
    private const int SheddingBonus = Stone.HighestNumber;

    public static Move Choose(Turn turn)
    {
        if (turn.Drawn is null)
            return new Move.Draw(CanUseSideStone(turn) ? DrawSource.Side : DrawSource.Deck);

        if (NextLaying(turn) is { } step)
            return step.Move;

        // Only someone else's play can leave a turn with a side stone that is of no use.
        var canDiscard = turn.Now.Rack.Any(stone => turn.CheckDiscard(stone) is null);
        // DiscardChoice.From needs at least one permitted discard, so without one the side stone
        // goes back.
        return canDiscard ? new Move.Discard(DiscardChoice.From(turn)) : new Move.GiveBack();
    }

    /// <summary>Plays the turn through in thought: the side stone may only be kept if it gets laid.</summary>
    private static bool CanUseSideStone(Turn turn)
    {
        if (turn.SideStone is not { } side)
            return false;

        turn = turn.Draw(side, DrawSource.Side);
        while (NextLaying(turn) is { } step)
            turn = step.Result;

        // The side stone is worth taking only if, after the layings, some other stone may be
        // discarded; a stone equal to it does not count.
        return turn.Now.Rack.Any(stone => stone != side && turn.CheckDiscard(stone) is null);
    }

    private static Step? NextLaying(Turn turn)
    {
        if (!turn.HasCommitted)
            return OpenSeries(turn, 0, turn.OwedStone) ?? OpenSeries(turn, 0) ?? OpenPairs(turn);

        var rack = turn.Now.Rack;
        // Swaps come first because a freed lavo tile can serve the series tried next; lavo tiles
        // on the rack are added last, when nothing else can be laid.
        return AddAny(turn, rack.Where(stone => stone != turn.Lavo), onlySwaps: true)
            ?? OpenSeries(turn, SheddingBonus, turn.OwedStone)
            ?? AddAny(turn, rack.Where(stone => stone != turn.Lavo))
            ?? OpenPairs(turn)
            ?? AddAny(turn, rack.Where(stone => stone == turn.Lavo));
    }

    private static Step? OpenSeries(Turn turn, int bonusPerStone, Stone? required = null) => turn.PlaysPairs
        ? null
        : Open(turn, GroupKind.Series, SeriesFinder.Best(turn.Now.Rack, turn.Lavo, bonusPerStone, required));

    private static Step? OpenPairs(Turn turn)
    {
        var rack = turn.Now.Rack;
        var faces = rack.Where(stone => stone != turn.Lavo).CountBy(stone => stone).OrderByDescending(face => face.Key.Number);
        var twins = faces.Where(face => face.Value == 2).Select(face => new[] { face.Key, face.Key });
        var withLavo = faces.Where(face => face.Value == 1)
            .Take(rack.Count(stone => stone == turn.Lavo))
            .Select(face => new[] { face.Key, turn.Lavo });
        // At most (Length - 1) / 2 pairs are taken so that a stone remains to discard: 14 stones
        // allow 6 pairs, 15 allow 7.
        return Open(turn, GroupKind.Pairs, [.. twins.Concat(withLavo).Take((rack.Length - 1) / 2)]);
    }

    private static Step? Open(Turn turn, GroupKind kind, IReadOnlyList<Stone>[] groups) =>
        groups.Length > 0 && turn.Open(kind, groups).Turn is { } result ? new Step(new Move.Open(kind, groups), result) : null;

    /// <summary>
    /// The query is lazy, so trying stops at the first addition that the turn accepts; the result
    /// is null if there is none.
    /// </summary>
    private static Step? AddAny(Turn turn, IEnumerable<Stone> stones, bool onlySwaps = false) => (
        from stone in stones
        from addition in PlacesFor(turn, stone, onlySwaps)
        let result = turn.Add(addition).Turn
        where result is not null
        select new Step(new Move.Add([addition]), result)).FirstOrDefault();

    private static IEnumerable<Addition> PlacesFor(Turn turn, Stone stone, bool onlySwaps)
    {
        foreach (var kind in new[] { GroupKind.Series, GroupKind.Pairs })
        {
            var rows = turn.Now.Layout[kind];
            for (var index = 0; index < rows.Length; index++)
            {
                if (stone == turn.Lavo && rows[index] is RunRow run)
                {
                    // A lavo tile is offered at both ends, as 7 and then 3 for a run of 4 to 6;
                    // AddAny drops what turn.Add refuses.
                    yield return new Addition(stone, kind, index, run.Last + 1);
                    yield return new Addition(stone, kind, index, run.First - 1);
                }
                else if (rows[index].Offer(stone) is { } fit && (!onlySwaps || fit.Place == Place.OfLavo))
                {
                    yield return new Addition(stone, kind, index);
                }
            }
        }
    }

    private sealed record Step(Move Move, Turn Result);
}
