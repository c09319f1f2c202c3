namespace Lavo.LocalServer.Game;

/// <summary>Where the 106 stones lie when a hand begins. Seats are numbered from 1; the deck is drawn from its start.</summary>
public sealed record Deal(IReadOnlyList<IReadOnlyList<Stone>> Racks, Stone Indicator, IReadOnlyList<Stone> Deck, int Starter)
{
    public const int RackSize = 21;

    public Stone Lavo => Indicator.Successor();

    public static Deal Shuffled(int seats, int starter, Random random) => Arranged(new DealPlan(), seats, starter, random);

    /// <summary>Places the stones that the plan names, and shuffles the others into the places that it leaves open.</summary>
    public static Deal Arranged(DealPlan plan, int seats, int starter, Random random)
    {
        var stones = Stone.FullSet.ToArray();
        random.Shuffle(stones);
        var loose = stones.ToList();
        starter = plan.Starter ?? starter;

        var racks = Enumerable.Range(0, seats).Select(index => Take(loose, plan.Racks.ElementAtOrDefault(index))).ToList();
        var deck = Take(loose, plan.Deck);
        var indicator = Take(loose, plan.Indicator ?? loose.First(stone => !stone.IsFake).ToString()).Single();
        for (var seat = 1; seat <= seats; seat++)
            Fill(racks[seat - 1], seat == starter ? RackSize + 1 : RackSize, loose);

        return new Deal(racks, indicator, [.. deck, .. loose], starter);
    }

    private static List<Stone> Take(List<Stone> loose, string? notation) =>
    [
        .. Stone.ParseAll(notation ?? "").Select(stone =>
            loose.Remove(stone) ? stone : throw new ArgumentException($"The deal names {stone} more than twice.")),
    ];

    private static void Fill(List<Stone> rack, int size, List<Stone> loose)
    {
        var missing = size - rack.Count;
        if (missing < 0)
            throw new ArgumentException($"A rack of {size} cannot hold {Stone.Format(rack)}.");

        rack.AddRange(loose.Take(missing));
        loose.RemoveRange(0, missing);
    }
}

/// <summary>The part of a deal that is not left to chance, in the short notation of <see cref="Stone"/>.</summary>
public sealed record DealPlan
{
    /// <summary>By seat, from seat 1. A short or missing rack is filled up at random.</summary>
    public IReadOnlyList<string> Racks { get; init; } = [];

    /// <summary>The lavo tile is the stone after it.</summary>
    public string? Indicator { get; init; }

    /// <summary>The top of the deck, in the order of drawing.</summary>
    public string Deck { get; init; } = "";

    public int? Starter { get; init; }
}
