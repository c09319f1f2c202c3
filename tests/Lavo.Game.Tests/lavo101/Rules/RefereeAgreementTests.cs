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
    /// Groups as a player lays them out, mostly series, with the lavo tiles and the fake ones put in anywhere. Both lavo tiles
    /// with one stone beside a run that they continue are left out: on the rack they may be part of that run, or a set of
    /// their own, and either way the same pieces are sent. The referee counts them as the run; see its own tests.
    /// </summary>
    private static readonly Gen<(Rack Rack, StoneVO Lavo)> Racks =
        from lavo in Face
        from groups in Gen.Frequency((3, Run), (2, Set), (1, Face.Array[1, 2])).Array[2, 8]
        from wildcards in Gen.Select(Gen.Int[0, 7], Gen.Int[0, 12], Gen.Int[0, 2]).Array[0, 3]
        from reversed in Gen.Bool.Array[8]
        where FitsTheSet(groups, wildcards, lavo)
        select (Lay(With(groups, wildcards, lavo), reversed), lavo);

    [Fact]
    public void The_referee_counts_every_opening_of_the_board_as_the_board_did()
    {
        Racks.Sample(
            deal =>
            {
                var (rack, lavo) = deal;
                var groups = Opening.Series(rack, lavo);
                if (groups.Count == 0)
                    return;

                // At a folding table the threshold may be exactly what the rack is worth.
                var sum = Scoring.OpeningSum(rack, lavo);
                var attempt = Open(rack, lavo, [.. groups.Select(rack.FacesAt)], sum);

                var counted = attempt.Turn?.Now.Opening?.Value;
                Assert.True(
                    counted == sum,
                    $"{Text(rack)} with the lavo tile {Server(lavo)}: the board counts {sum}, the referee {counted} "
                    + $"{(counted is null ? attempt.Refusal : "")}");
            },
            iter: 20_000);
    }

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
        var lonePieces = With(groups, wildcards, lavo).Any(group => group.Length == GroupCheck.SmallestSeries
            && group.Count(stone => stone.ControlValue(lavo).IsWildcard) == 2);
        return !lonePieces && stones.CountBy(stone => stone).All(count => count.Value <= 2);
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
