/*
 * Recognises a run among laid stones and works out where one more stone fits. Read takes the suit
 * and First from the first stone that is not the lavo tile, so the number a lavo tile stands for
 * follows from its index alone. Offer relies on that: Stones[i] stands for First + i, and a stone
 * that fits yields a new row.
 */
using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>Consecutive numbers of one colour, ascending. A run never wraps from 13 to 1.</summary>
public sealed record RunRow(int Owner, Stone Lavo, ImmutableArray<Stone> Stones, Suit Suit, int First) : Row(Owner, Lavo, Stones)
{
    public int Last => First + Stones.Length - 1;

    public override int Value => (First + Last) * Stones.Length / 2;

    public static RunRow? Read(int owner, Stone lavo, ImmutableArray<Stone> stones) =>
        ReadAscending(owner, lavo, stones) ?? ReadAscending(owner, lavo, [.. stones.Reverse()]);

    public static RunRow? ReadAscending(int owner, Stone lavo, ImmutableArray<Stone> stones)
    {
        // Leading lavo tiles are counted back from the first other stone: lavo, r5, r6 gives
        // anchor 1 and First 4. Lavo tiles alone fix no number, so they are no run.
        var anchor = stones.TakeWhile(stone => stone == lavo).Count();
        if (stones.Length < ShortestSeries || anchor == stones.Length)
            return null;

        var (suit, number) = stones[anchor].CountsAs(lavo);
        var run = new RunRow(owner, lavo, stones, suit, number - anchor);
        var inStep = stones.Index().All(at => at.Item == lavo || at.Item.CountsAs(lavo) == new Stone(suit, run.First + at.Index));
        return inStep && run.First >= 1 && run.Last <= Stone.HighestNumber ? run : null;
    }

    /// <summary>Whether the two would make one longer run.</summary>
    public bool Adjoins(RunRow other) => Suit == other.Suit && (other.First == Last + 1 || other.Last == First - 1);

    public override Fit? Offer(Stone stone, int? standsFor = null)
    {
        var isWild = stone == Lavo;
        // A lavo tile offered without standsFor gets number 0, which the range check below
        // refuses.
        var (suit, number) = isWild ? new Stone(Suit, standsFor ?? 0) : stone.CountsAs(Lavo);
        if (suit != Suit || number is < 1 or > Stone.HighestNumber)
            return null;

        // First moves down with the insertion, or every index would be one number off.
        if (number == First - 1)
            return new Fit(this with { Stones = Stones.Insert(0, stone), First = number }, Place.RunStart);

        if (number == Last + 1)
            return new Fit(this with { Stones = Stones.Add(stone) }, Place.RunEnd);

        var freesLavo = !isWild && number >= First && number <= Last && Stones[number - First] == Lavo;
        return freesLavo ? Swap(number - First, stone) : null;
    }
}
