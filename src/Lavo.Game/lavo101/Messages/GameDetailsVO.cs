using Assets.Lavo101.Scripts.Rules;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>The whole table as one seat sees it; sent with every deal and whenever the server sends the table again.</summary>
public sealed record GameDetailsVO
{
    public const int MostSeats = 4;
    public const int DefaultSerialScore = 101;
    public const int DefaultDoubleScore = 5;

    private const int TemporaryAddition = 2;

    /// <summary>Stones left in the deck, the indicator included.</summary>
    public int RemainingStones { get; init; }

    /// <summary>The top stone of each seat's discard pile.</summary>
    public IReadOnlyDictionary<int, StoneVO> Sides { get; init; } = new Dictionary<int, StoneVO>();

    /// <summary>The seat whose turn it is.</summary>
    public int NextSlot { get; init; }

    /// <summary>My rack, or the watched one.</summary>
    public StoneVO[] Stones { get; init; } = [];

    public required StoneVO Lavo { get; init; }

    /// <summary>The stone on top of the deck, for those who may know it.</summary>
    public StoneVO? DeckStone { get; init; }

    public bool IsOpenedDouble { get; init; }

    public bool IsOpenedSerial { get; init; }

    /// <summary>
    /// I went for pairs, which the opened values do not tell. Only the local server says so, under a key of its own; from
    /// another server a board keeps what it knew of the same hand.
    /// </summary>
    public bool IsGoingDouble { get; init; }

    /// <summary>The series on the table, row by row.</summary>
    public IReadOnlyList<StoneVO[]> PrimaryStones { get; init; } = [];

    /// <summary>The pairs on the table, row by row.</summary>
    public IReadOnlyList<StoneVO[]> SecondaryStones { get; init; } = [];

    /// <summary>The opened value of each seat that has opened.</summary>
    public IReadOnlyDictionary<int, int> Players { get; init; } = new Dictionary<int, int>();

    public bool PickStoneSide { get; init; }

    public bool PickStoneDeck { get; init; }

    /// <summary>The openings and additions of the running turn, in the order they were made.</summary>
    public IReadOnlyList<TableMove> SetOpenTemporary { get; init; } = [];

    /// <summary>The sum that an opening with series must reach.</summary>
    public int MaxSerialScore { get; init; } = DefaultSerialScore;

    /// <summary>The number of pairs that an opening with pairs must reach.</summary>
    public int MaxDoubleScore { get; init; } = DefaultDoubleScore;

    /// <summary>The table in a message; none when it lacks the rack, the lavo tile or the opened values.</summary>
    /// <param name="data">The message's parameters.</param>
    /// <param name="isFolding">Every opening must beat the ones before it.</param>
    public static GameDetailsVO? Read(DataObject data, bool isFolding)
    {
        if (data.GetArray("s") is not { } rack || data.GetObject("o").ToStone() is not { } lavo || data.GetObject("p") is null)
            return null;

        var players = BySeat(data.GetObject("p")).ToDictionary(entry => entry.Seat, entry => entry.Value.AsInt());
        GroupKind? myOpening = players.TryGetValue(data.GetInt("slt"), out var mine) ? Scoring.KindOfOpenedValue(mine) : null;
        var toBeat = players.Values.Where(_ => isFolding).ToLookup(Scoring.KindOfOpenedValue, value => value + 1);

        return new GameDetailsVO
        {
            RemainingStones = data.GetInt("rs"),
            Sides = ReadSides(data.GetObject("sd")),
            NextSlot = data.GetInt("np"),
            Stones = rack.ToStones(),
            Lavo = lavo,
            DeckStone = data.GetObject("ds").ToStone(),
            IsOpenedDouble = myOpening == GroupKind.Pairs,
            IsOpenedSerial = myOpening == GroupKind.Series,
            PrimaryStones = data.GetArray("ps").ToGroups(),
            SecondaryStones = data.GetArray("ss").ToGroups(),
            Players = players,
            PickStoneSide = data.GetBool("pss"),
            PickStoneDeck = data.GetBool("psd"),
            IsGoingDouble = data.GetBool("gfp"),
            SetOpenTemporary = [.. data.GetObject("sot")?.GetArray("s")?.Objects.Select(ReadMove).OfType<TableMove>() ?? []],
            MaxSerialScore = toBeat[GroupKind.Series].Append(DefaultSerialScore).Max(),
            MaxDoubleScore = toBeat[GroupKind.Pairs].Append(DefaultDoubleScore).Max(),
        };
    }

    public override string ToString() =>
        $"[Remaining: {RemainingStones}, Next: {NextSlot}, Lavo: {Lavo}, DeckStone: {DeckStone}, " +
        $"Sides: {string.Join(' ', Sides)}, Stones: {string.Join(' ', Stones.AsEnumerable())}, " +
        $"Double: {IsOpenedDouble}, Serial: {IsOpenedSerial}]";

    private static IEnumerable<(int Seat, DataValue Value)> BySeat(DataObject? data) => Enumerable.Range(1, MostSeats)
        .Select(seat => (Seat: seat, Value: data?[$"p{seat}"] ?? DataValue.Null))
        .Where(entry => !entry.Value.IsNull);

    private static Dictionary<int, StoneVO> ReadSides(DataObject? data)
    {
        var sides = new Dictionary<int, StoneVO>();
        foreach (var (seat, value) in BySeat(data))
        {
            if (value.AsObject().ToStone() is { } stone)
                sides[seat] = stone;
        }

        return sides;
    }

    private static TableMove? ReadMove(DataObject entry) => entry.GetInt("t") switch
    {
        TemporaryAddition => AdditionVO.Read(entry.GetObject("s")),
        var kind when Enum.IsDefined((GroupKind)kind) && entry.GetObject("s")?.GetArray("s") is { } stones =>
            new OpeningVO((GroupKind)kind, stones.ToStones()),
        _ => null,
    };
}
