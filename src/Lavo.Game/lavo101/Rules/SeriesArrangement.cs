using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>Lays a rack out by runs and sets: greedy passes find the groups, from whole series to loose colours.</summary>
public static class SeriesArrangement
{
    /// <summary>A stone as it is arranged, with its place in the caller's list.</summary>
    private sealed record Entry(int Index, StoneVO Value);

    /// <summary>One pass over the leftovers: their order, which stone joins a group, and the sizes that are kept.</summary>
    private sealed record Pass(bool ByNumber, Func<List<Entry>, StoneVO, bool> Joins, int Least, int Most = int.MaxValue);

    private static readonly Pass[] GroupPasses =
    [
        new(ByNumber: false, ContinuesRun, Least: 3),
        new(ByNumber: true, JoinsSet, Least: 4, Most: 4),
        new(ByNumber: true, JoinsSet, Least: 3, Most: 3),
        new(ByNumber: false, ContinuesRunAboveOne, Least: 2),
        new(ByNumber: false, ContinuesRun, Least: 2),
        new(ByNumber: true, JoinsSet, Least: 2, Most: 2),
    ];

    private static readonly Pass ColorPass =
        new(ByNumber: false, (group, stone) => stone.Color == group[0].Value.Color, Least: 1);

    /// <summary>The slot for each of the stones, in their order.</summary>
    public static int[] Arrange(IReadOnlyList<StoneVO> stones, StoneVO lavo)
    {
        var entries = stones.Select((face, index) => new Entry(index, face.ControlValue(lavo))).ToList();
        var lavoTiles = entries.FindAll(entry => entry.Value.IsWildcard);
        var leftovers = entries.FindAll(entry => !entry.Value.IsWildcard);

        var found = new List<List<Entry>>();
        foreach (var pass in GroupPasses)
            found.AddRange(TakeGroups(leftovers, pass));

        List<List<Entry>> groups = [.. found.OrderByDescending(group => group.Count), .. TakeGroups(leftovers, ColorPass)];

        var places = Place(groups, lavoTiles.Count);
        var slots = new int[stones.Count];
        foreach (var (entry, slot) in groups.SelectMany(group => group).Concat(lavoTiles).Zip(places))
            slots[entry.Index] = slot;

        return slots;
    }

    private static bool ContinuesRun(List<Entry> group, StoneVO stone) =>
        stone.Color == group[^1].Value.Color && stone.Number == group[^1].Value.Number + 1;

    private static bool ContinuesRunAboveOne(List<Entry> group, StoneVO stone) =>
        group[0].Value.Number != StoneVO.Lowest && ContinuesRun(group, stone);

    private static bool JoinsSet(List<Entry> group, StoneVO stone) =>
        stone.Number == group[0].Value.Number && group.TrueForAll(entry => entry.Value.Color != stone.Color);

    /// <summary>Removes from <paramref name="leftovers"/> the groups that the pass finds.</summary>
    private static List<List<Entry>> TakeGroups(List<Entry> leftovers, Pass pass)
    {
        var untried = leftovers.OrderBy(entry => pass.ByNumber ? entry.Value.Number : 0).ThenBy(entry => entry.Value).ToList();
        var groups = new List<List<Entry>>();
        while (untried.Count > 0)
        {
            List<Entry> group = [untried[0]];
            foreach (var entry in untried.Skip(1))
            {
                if (group.Count < pass.Most && pass.Joins(group, entry.Value))
                    group.Add(entry);
            }

            untried.RemoveAll(group.Contains);
            if (group.Count < pass.Least)
                continue;

            groups.Add(group);
            leftovers.RemoveAll(group.Contains);
        }

        return groups;
    }

    /// <summary>Slots for the groups, then the lavo tiles: no group straddles the rows; a gap follows each.</summary>
    private static List<int> Place(List<List<Entry>> groups, int lavoTiles)
    {
        var slots = new List<int>();
        foreach (var group in groups)
        {
            var start = NextStart(slots);
            if (start < Rack.RowLength && start + group.Count > Rack.RowLength)
                start = Rack.RowLength;

            slots.AddRange(Enumerable.Range(start, group.Count));
        }

        slots.AddRange(Enumerable.Range(NextStart(slots), lavoTiles));
        CloseLastGaps(slots);
        return slots;
    }

    private static int NextStart(List<int> slots) => slots switch
    {
        [] => 0,
        [.., Rack.RowLength - 1] => Rack.RowLength,
        [.., var last] => last + 2,
    };

    /// <summary>A hand of many small groups runs past the rack's end; its last groups then move up against each other.</summary>
    private static void CloseLastGaps(List<int> slots)
    {
        for (int i = slots.Count - 1, limit = Rack.LastSlot; i >= 0 && slots[i] > limit; i--, limit--)
            slots[i] = limit;
    }
}
