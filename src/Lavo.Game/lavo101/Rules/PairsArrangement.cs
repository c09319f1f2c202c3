using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>Lays a rack out by pairs: pairs from the left, then each lavo tile with a single, the rest from the right.</summary>
public static class PairsArrangement
{
    /// <summary>The slot for each of the stones, in their order.</summary>
    public static int[] Arrange(IReadOnlyList<StoneVO> stones, StoneVO lavo)
    {
        var slots = new int[stones.Count];
        var sorted = Enumerable.Range(0, stones.Count).OrderBy(index => stones[index]).ToList();
        var lavoTiles = sorted.FindAll(index => stones[index] == lavo);
        var singles = new Queue<int>();
        var next = 0;

        var twins = sorted.Except(lavoTiles).GroupBy(index => stones[index]).SelectMany(same => same.Chunk(GroupCheck.PairSize));
        foreach (var twin in twins)
        {
            if (twin is [var single])
            {
                singles.Enqueue(single);
                continue;
            }

            next = next == 0 ? 0 : AfterGap(next);
            slots[twin[0]] = next++;
            slots[twin[1]] = next++;
        }

        // When the lavo tiles use up the singles, they keep their gap even at the start of the lower row.
        var usesUpSingles = lavoTiles.Count == 2 && singles.Count is 1 or 2;
        foreach (var lavoTile in lavoTiles)
        {
            if (usesUpSingles && singles.Count == 0)
            {
                slots[lavoTile] = Rack.LastSlot;
                break;
            }

            next = usesUpSingles ? next + 1 : AfterGap(next);
            slots[lavoTile] = next++;
            if (singles.TryDequeue(out var partner))
                slots[partner] = next++;
        }

        for (var slot = Rack.LastSlot; singles.TryDequeue(out var single); slot--)
            slots[single] = slot;

        return slots;
    }

    private static int AfterGap(int slot) => slot == Rack.RowLength ? slot : slot + 1;
}
