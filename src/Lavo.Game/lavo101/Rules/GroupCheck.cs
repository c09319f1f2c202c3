using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>Decides whether stones, in the order given, form a series or a pair, and what their wildcards stand for.</summary>
public static class GroupCheck
{
    public const int PairSize = 2;
    public const int SmallestSeries = 3;
    public const int FullSet = 4;

    /// <summary>With both wildcards between them, the neighbour of a 1 is a 4 at most.</summary>
    private const int FarthestFromOne = 4;

    /// <summary>Checks the stones with the given faces as a series.</summary>
    public static IsPerVO IsPer(IEnumerable<StoneVO> faces, StoneVO lavo)
    {
        var per = faces.Select(face => face.ControlValue(lavo)).ToList();
        var real = per.FindAll(stone => !stone.IsWildcard);
        var result = new IsPerVO { stones = per, lavoCount = per.Count - real.Count };

        if (per.Count < SmallestSeries)
            return result with { stones = WithWildcardsAs(per, real.LastOrDefault()?.Number ?? 0) };

        var colors = real.DistinctBy(stone => stone.Color).Count();
        result = result with
        {
            // One stone between two wildcards could be a run as well; it always counts as a set.
            allStonesSameColor = colors == 1 && real.Count > 1,
            allStonesDifferentColor = colors == real.Count,
            allStonesSameNumber = real.DistinctBy(stone => stone.Number).Count() == 1,
        };

        if (result.allStonesDifferentColor)
            return CheckSet(result, real);

        return result.allStonesSameColor ? CheckRun(result, real) : result;
    }

    /// <summary>Two equal faces, or any stone with the lavo tile; two lavo tiles are no pair.</summary>
    public static bool IsPair(IReadOnlyList<StoneVO> faces, StoneVO lavo) =>
        faces is [var first, var second] && (first == second ? first != lavo : first == lavo || second == lavo);

    private static IsPerVO CheckSet(IsPerVO group, List<StoneVO> real)
    {
        if (group.stoneCount > FullSet || !group.allStonesSameNumber)
            return group;

        return group with
        {
            status = true,
            stones = WithWildcardsAs(group.stones, real[0].Number),
            usableColors = [.. group.usableColors.Except(real.Select(stone => stone.Color))],
        };
    }

    private static IsPerVO CheckRun(IsPerVO group, List<StoneVO> real)
    {
        var smallToBig = Ascends(real);
        var step = smallToBig ? 1 : -1;
        var per = group.stones.ToList();
        while (replaceLavo(per, smallToBig))
        {
        }

        return group with
        {
            status = per.Zip(per.Skip(1)).All(pair => pair.Second.Number == pair.First.Number + step),
            smallToBig = smallToBig,
            stones = per,
        };
    }

    private static bool Ascends(List<StoneVO> real)
    {
        if (real[0].Number == StoneVO.Lowest)
            return real[1].Number <= FarthestFromOne;

        return real[^1].Number == StoneVO.Lowest ? real[^2].Number > FarthestFromOne : real[1].Number >= real[0].Number;
    }

    /// <summary>Fills each wildcard of a run that has a filled neighbour; true while some are left for another pass.</summary>
    private static bool replaceLavo(List<StoneVO> per, bool smallToBig)
    {
        var step = smallToBig ? 1 : -1;
        for (var i = 0; i < per.Count; i++)
        {
            if (!per[i].IsWildcard)
                continue;

            if (i + 1 < per.Count && !per[i + 1].IsWildcard)
                per[i] = StandIn(per[i + 1], -step);
            else if (i > 0 && !per[i - 1].IsWildcard)
                per[i] = StandIn(per[i - 1], step);
        }

        return per.Exists(stone => stone.IsWildcard);
    }

    /// <summary>The number wraps round, so a run that reaches past 1 or 13 fails the step test.</summary>
    private static StoneVO StandIn(StoneVO neighbour, int step) =>
        new(neighbour.Color, (neighbour.Number + step + StoneVO.Highest - 1) % StoneVO.Highest + 1) { IsLavo = true };

    private static List<StoneVO> WithWildcardsAs(IEnumerable<StoneVO> per, int number) =>
        [.. per.Select(stone => stone.IsWildcard ? stone with { Number = number, IsLavo = true } : stone)];
}
