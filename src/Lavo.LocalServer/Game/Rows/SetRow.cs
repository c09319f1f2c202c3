using System.Collections.Immutable;

namespace Lavo.LocalServer.Game;

/// <summary>Three or four stones of one number in different colours. One stone and both lavo tiles always make a set.</summary>
public sealed record SetRow(int Owner, Stone Lavo, ImmutableArray<Stone> Stones, int Number) : Row(Owner, Lavo, Stones)
{
    public const int FullSize = 4;

    /// <summary>A set lies under its number on the board, so the high ones have room only to their left.</summary>
    private const int FirstNumberGrowingLeft = 10;

    public override int Value => Number * Stones.Length;

    public static SetRow? Read(int owner, Stone lavo, ImmutableArray<Stone> stones)
    {
        var faces = stones.Where(stone => stone != lavo).Select(stone => stone.CountsAs(lavo)).ToList();
        var valid = stones.Length is ShortestSeries or FullSize
            && faces.DistinctBy(face => face.Number).Count() == 1
            && faces.Distinct().Count() == faces.Count;
        return valid ? new SetRow(owner, lavo, stones, faces[0].Number) : null;
    }

    public override Fit? Offer(Stone stone, int? standsFor = null)
    {
        var isWild = stone == Lavo;
        if (!isWild && (stone.CountsAs(Lavo).Number != Number || Stones.Contains(stone)))
            return null;

        if (Stones.Length < FullSize)
        {
            var grown = Number >= FirstNumberGrowingLeft ? Stones.Insert(0, stone) : Stones.Add(stone);
            return new Fit(this with { Stones = grown }, Place.SetEnd);
        }

        return !isWild && Stones.Contains(Lavo) ? Swap(Stones.IndexOf(Lavo), stone) : null;
    }
}
