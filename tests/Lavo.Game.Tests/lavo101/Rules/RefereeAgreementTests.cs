using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using CsCheck;
using Lavo.LocalServer.Game;
using DrawSource = Lavo.LocalServer.Game.DrawSource;
using GroupKind = Lavo.LocalServer.Game.GroupKind;
using Opening = Assets.Lavo101.Scripts.Rules.Opening;
using Scoring = Assets.Lavo101.Scripts.Rules.Scoring;

namespace Lavo.Game.Tests.Lavo101;

/// <summary>The board and the local server's referee read the rules each in its own way, and must agree on every opening.</summary>
public class RefereeAgreementTests
{
    private static readonly IEqualityComparer<StoneVO[]> SameFaces =
        EqualityComparer<StoneVO[]>.Create((one, other) => one!.SequenceEqual(other!), group => group.Length);

    private static readonly Gen<StoneVO> Face =
        Gen.Select(Gen.Int[1, 4], Gen.Int[1, 13], (color, number) => new StoneVO((StoneColor)color, number));

    private static readonly Gen<StoneVO[]> Run =
        from color in Gen.Int[1, 4]
        from length in Gen.Int[3, 13]
        from first in Gen.Int[1, 14 - length]
        select Enumerable.Range(first, length).Select(number => new StoneVO((StoneColor)color, number)).ToArray();

    private static readonly Gen<StoneVO[]> Set =
        from number in Gen.Int[1, 13]
        from size in Gen.Int[3, 4]
        from colors in Gen.Shuffle(new[] { 1, 2, 3, 4 }, size)
        select colors.Select(color => new StoneVO((StoneColor)color, number)).ToArray();

    /// <summary>
    /// A run of six or more with both lavo tiles put in, laid whole or parted in two: on the rack the tiles and one stone may
    /// be a piece of the run, or a set of their own beside it.
    /// </summary>
    private static Gen<StoneVO[][]> RunWithBothLavos(StoneVO lavo) =>
        from run in Run.Where(run => run.Length >= 6)
        from first in Gen.Int[0, run.Length - 1]
        from gap in Gen.Int[1, 3]
        from parting in Gen.Int[0, run.Length]
        let second = (first + gap) % run.Length
        let stones = run.Select((stone, place) => place == first || place == second ? lavo : stone).ToArray()
        select parting >= GroupCheck.SmallestSeries && parting <= run.Length - GroupCheck.SmallestSeries
            ? new[] { stones[..parting], stones[parting..] }
            : [stones];

    /// <summary>Groups as a player lays them out, mostly series, with the lavo tiles and the fake ones put in anywhere.</summary>
    private static readonly Gen<(Rack Rack, StoneVO Lavo)> Racks =
        from lavo in Face
        from parts in Gen.Frequency(
            (3, Run.Select(Alone)), (2, Set.Select(Alone)), (1, Face.Array[1, 2].Select(Alone)), (2, RunWithBothLavos(lavo)))
            .Array[2, 8]
        let groups = parts.SelectMany(part => part).ToArray()
        from wildcards in Gen.Select(Gen.Int[0, 7], Gen.Int[0, 12], Gen.Int[0, 2]).Array[0, 3]
        from reversed in Gen.Bool.Array[groups.Length]
        where FitsTheSet(groups, wildcards, lavo)
        select (Lay(With(groups, wildcards, lavo), reversed), lavo);

    /// <summary>
    /// Both lavo tiles and one stone beside a run send the same pieces whether they lay apart or as a piece of the run; the
    /// referee then counts the run. So the two may differ only where a rack that sends the same groups shows what it counted.
    /// </summary>
    [Fact]
    public void The_referee_counts_every_opening_of_the_board_as_the_board_did_or_as_it_would_for_the_same_groups()
    {
        var explained = 0;
        Racks.Sample(
            deal =>
            {
                var (rack, lavo) = deal;
                var groups = Opening.Series(rack, lavo);
                if (groups.Count == 0)
                    return;

                // At a folding table the threshold may be exactly what the rack is worth.
                var sum = Scoring.OpeningSum(rack, lavo);
                var sent = groups.Select(rack.FacesAt).ToList();
                var attempt = Open(rack, lavo, sent, sum);

                var counted = attempt.Turn?.Now.Opening?.Value;
                if (counted is { } value && value != sum && CountsSendingTheSame(sent, lavo).Contains(value))
                {
                    explained++;
                    return;
                }

                Assert.True(
                    counted == sum,
                    $"{Text(rack)} with the lavo tile {Server(lavo)}: the board counts {sum}, the referee {counted} "
                    + $"{(counted is null ? attempt.Refusal : "")}");
            },
            iter: 20_000);

        Assert.True(explained > 0, "No rack put both lavo tiles and one stone beside a run.");
    }

    /// <summary>
    /// What the board counts for each way of laying out groups that send these: neighbours apart, or joined into one run that
    /// rose or fell on the rack. The board reads each group of a rack on its own, and so is each read here: the referee sees
    /// the groups alone, not whether the rack had room for them so.
    /// </summary>
    private static IEnumerable<int> CountsSendingTheSame(List<StoneVO[]> sent, StoneVO lavo) =>
        from layout in Joinings(sent, 0, lavo)
        let racks = layout.Select(OnARack).ToList()
        where racks.SelectMany(rack => Opening.Series(rack, lavo).Select(rack.FacesAt)).SequenceEqual(sent, SameFaces)
        select racks.Sum(rack => Scoring.OpeningSum(rack, lavo));

    /// <summary>The sent groups, each on its own or joined with its neighbours into a run as it lay on the rack.</summary>
    private static IEnumerable<List<StoneVO[]>> Joinings(List<StoneVO[]> sent, int from, StoneVO lavo)
    {
        if (from == sent.Count)
        {
            yield return [];
            yield break;
        }

        for (var count = 1; count <= Math.Min(4, sent.Count - from); count++)
        {
            // Pieces of a run count the same whole or apart, unless one of them is both lavo tiles and one stone.
            var pieces = sent.GetRange(from, count);
            if (count > 1 && !pieces.Any(piece => piece.Count(stone => stone.ControlValue(lavo).IsWildcard) == 2))
                continue;

            StoneVO[][] joined = count == 1
                ? [pieces[0]]
                : [[.. pieces.SelectMany(piece => piece)], [.. pieces.SelectMany(piece => Falling(piece, lavo))]];
            foreach (var group in joined)
            {
                foreach (var rest in Joinings(sent, from + count, lavo))
                    yield return [group, .. rest];
            }
        }
    }

    /// <summary>A piece as it lay in a falling run: each was turned to rise, but for a set.</summary>
    private static IEnumerable<StoneVO> Falling(StoneVO[] piece, StoneVO lavo) =>
        GroupCheck.IsPer(piece, lavo).IsRun ? piece.Reverse() : piece;

    private static Rack OnARack(StoneVO[] group)
    {
        var slots = new StoneVO?[Rack.SlotCount];
        group.CopyTo(slots, 0);
        return new Rack(slots);
    }

    private static StoneVO[][] Alone(StoneVO[] group) => [group];

    private static Attempt Open(Rack rack, StoneVO lavo, List<StoneVO[]> groups, int threshold)
    {
        // A stone to discard, that the opening may leave.
        var stones = rack.Stones.Select(Server).Append(new Stone(Suit.Red, 1));
        var start = new Position([.. stones], Layout.Empty, null);
        var turn = new Turn(1, Server(lavo), start, new Thresholds(SeriesSum: threshold)) { Drawn = DrawSource.Deck };
        return turn.Open(GroupKind.Series, [.. groups.Select(group => group.Select(Server).ToList())]);
    }

    private static bool FitsTheSet(StoneVO[][] groups, (int Group, int Place, int Kind)[] wildcards, StoneVO lavo)
    {
        var stones = With(groups, wildcards, lavo).SelectMany(group => group).ToList();
        return stones.CountBy(stone => stone).All(count => count.Value <= 2);
    }

    /// <summary>Each entry puts the lavo tile, or a fake one, in place of a stone of a group.</summary>
    private static StoneVO[][] With(StoneVO[][] groups, (int Group, int Place, int Kind)[] wildcards, StoneVO lavo)
    {
        var result = groups.Select(group => group.ToArray()).ToArray();
        foreach (var (group, place, kind) in wildcards)
        {
            var stones = result[group % result.Length];
            stones[place % stones.Length] = kind == 0 ? StoneVO.Fake : lavo;
        }

        return result;
    }

    /// <summary>Row by row, with a gap after each group; a group that fits in neither row is left out.</summary>
    private static Rack Lay(StoneVO[][] groups, bool[] reversed)
    {
        var slots = new StoneVO?[Rack.SlotCount];
        int[] used = [0, 0];
        for (var index = 0; index < groups.Length; index++)
        {
            var group = reversed[index] ? [.. groups[index].Reverse()] : groups[index];
            var row = Array.FindIndex(used, taken => taken + group.Length <= Rack.RowLength);
            if (row < 0)
                continue;

            group.CopyTo(slots, (row * Rack.RowLength) + used[row]);
            used[row] += group.Length + 1;
        }

        return new Rack(slots);
    }

    private static Stone Server(StoneVO stone) => new((Suit)stone.Color, stone.Number);

    private static string Text(Rack rack) => string.Join(' ', Enumerable.Range(0, Rack.SlotCount)
        .Select(slot => rack.FacesAt([slot]) is [var stone] ? Server(stone).ToString() : "_"));
}
