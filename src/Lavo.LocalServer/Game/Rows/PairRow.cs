using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>Two equal stones, or any stone with a lavo tile. The two lavo tiles are no pair.</summary>
public sealed record PairRow(int Owner, Stone Lavo, ImmutableArray<Stone> Stones) : Row(Owner, Lavo, Stones)
{
    public override int Value => 1;

    public static PairRow? Read(int owner, Stone lavo, ImmutableArray<Stone> stones) =>
        stones is [var left, var right] && (left == right ? left != lavo : stones.Contains(lavo))
            ? new PairRow(owner, lavo, stones)
            : null;

    public override Fit? Offer(Stone stone, int? standsFor = null) =>
        stone != Lavo && Stones.Contains(Lavo) && Stones.Contains(stone) ? Swap(Stones.IndexOf(Lavo), stone) : null;
}
