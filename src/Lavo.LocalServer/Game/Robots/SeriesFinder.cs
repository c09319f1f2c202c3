using System.Numerics;

namespace Lavo.LocalServer.Game;

/// <summary>
/// Finds the most valuable series that a rack holds at once, by trying every combination. A set of faces is a bit mask; two
/// masks, the faces held once and those held twice, make a rack.
/// </summary>
internal sealed class SeriesFinder
{
    private const int LongestRun = 5;

    private readonly Stone _lavo;
    private readonly int _bonusPerStone;
    private readonly ulong _required;
    private readonly List<Candidate> _candidates = [];
    private readonly Stack<Candidate> _chosen = new();
    private Candidate[] _best = [];
    private int _bestWorth;

    private SeriesFinder(Stone lavo, int bonusPerStone, Stone? required)
    {
        _lavo = lavo;
        _bonusPerStone = bonusPerStone;
        _required = required is { } stone && stone != lavo ? Bit(stone.CountsAs(lavo)) : 0;
    }

    /// <summary>The series of the highest sum that leave a stone to discard; none when the rack holds none.</summary>
    /// <param name="rack">The stones to choose from.</param>
    /// <param name="lavo">The hand's lavo tile.</param>
    /// <param name="bonusPerStone">Added for each stone used, to prefer many stones to high ones.</param>
    /// <param name="required">A stone that must be among those used.</param>
    public static IReadOnlyList<Stone>[] Best(
        IReadOnlyList<Stone> rack, Stone lavo, int bonusPerStone = 0, Stone? required = null)
    {
        var held = new Held(0, 0, 0, rack.Count);
        foreach (var stone in rack)
            held = stone == lavo ? held with { Wilds = held.Wilds + 1 } : held.Plus(Bit(stone.CountsAs(lavo)));

        var finder = new SeriesFinder(lavo, bonusPerStone, required);
        finder.ListRuns(held);
        finder.ListSets(held);
        finder.Search(held, from: 0, worth: 0, used: 0);
        return [.. finder._best.Select(finder.StonesOf)];
    }

    private static ulong Bit(Stone face) => 1UL << ((((int)face.Suit - 1) * Stone.HighestNumber) + face.Number - 1);

    private static IEnumerable<Stone> FacesOf(ulong mask)
    {
        for (; mask != 0; mask &= mask - 1)
        {
            var (suit, number) = Math.DivRem(BitOperations.TrailingZeroCount(mask), Stone.HighestNumber);
            yield return new Stone((Suit)(suit + 1), number + 1);
        }
    }

    private void ListRuns(Held held)
    {
        foreach (var suit in Stone.Suits)
        {
            for (var first = 1; first <= Stone.HighestNumber; first++)
            {
                for (var size = Row.ShortestSeries; size <= LongestRun && first + size - 1 <= Stone.HighestNumber; size++)
                {
                    var faces = Bit(new Stone(suit, first)) * ((1UL << size) - 1);
                    Consider(held, faces, size, sum: (first + first + size - 1) * size / 2);
                }
            }
        }
    }

    private void ListSets(Held held)
    {
        // A 1 of every colour, and the same without each colour in turn; shifted, they give the sets of any number.
        var ones = Stone.Suits.Aggregate(0UL, (mask, suit) => mask | Bit(new Stone(suit, 1)));
        foreach (var faces in Stone.Suits.Select(suit => ones & ~Bit(new Stone(suit, 1))).Append(ones))
        {
            var size = BitOperations.PopCount(faces);
            for (var number = 1; number <= Stone.HighestNumber; number++)
                Consider(held, faces << (number - 1), size, number * size);
        }
    }

    /// <summary>Lists a series if the rack holds it, or holds all but one stone of it and a lavo tile.</summary>
    private void Consider(Held held, ulong faces, int size, int sum)
    {
        var missing = faces & ~held.Once;
        if (BitOperations.PopCount(missing) <= Math.Min(held.Wilds, 1))
            _candidates.Add(new Candidate(faces & held.Once, missing, size, sum + (size * _bonusPerStone)));
    }

    private void Search(Held held, int from, int worth, ulong used)
    {
        if (worth > _bestWorth && (used & _required) == _required)
            (_best, _bestWorth) = ([.. _chosen], worth);

        for (var index = from; index < _candidates.Count; index++)
        {
            var series = _candidates[index];
            if (held.Holds(series))
            {
                _chosen.Push(series);
                Search(held.Minus(series), index, worth + series.Worth, used | series.Faces);
                _chosen.Pop();
            }
        }
    }

    private IReadOnlyList<Stone> StonesOf(Candidate series) =>
    [
        .. FacesOf(series.Faces | series.WildFace)
            .Select(face => Bit(face) == series.WildFace ? _lavo : face == _lavo ? Stone.Fake : face),
    ];

    private sealed record Candidate(ulong Faces, ulong WildFace, int Size, int Worth);

    private readonly record struct Held(ulong Once, ulong Twice, int Wilds, int Count)
    {
        public Held Plus(ulong face) => this with { Once = Once | face, Twice = Twice | (Once & face) };

        public bool Holds(Candidate series) =>
            (Once & series.Faces) == series.Faces && (series.WildFace == 0 || Wilds > 0) && series.Size < Count;

        public Held Minus(Candidate series) => new(
            (Once & ~series.Faces) | (Twice & series.Faces),
            Twice & ~series.Faces,
            series.WildFace == 0 ? Wilds : Wilds - 1,
            Count - series.Size);
    }
}
