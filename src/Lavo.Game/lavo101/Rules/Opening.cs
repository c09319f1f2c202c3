using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>Picks the groups that an opening lays on the table. Each group is given as the rack slots of its stones.</summary>
public static class Opening
{
    /// <summary>The rack's valid series, long runs cut into pieces and every run turned to ascend.</summary>
    public static List<int[]> Series(Rack rack, StoneVO lavo)
    {
        return [.. rack.Groups().Where(IsValid).SelectMany(Cut).Select(Ascending).Where(IsValid)];

        bool IsValid(int[] group) => GroupCheck.IsPer(rack.FacesAt(group), lavo).status;

        int[] Ascending(int[] group) =>
            GroupCheck.IsPer(rack.FacesAt(group), lavo) is { IsRun: true, smallToBig: false } ? [.. group.Reverse()] : group;
    }

    public static List<int[]> Pairs(Rack rack, StoneVO lavo) =>
        [.. rack.Groups().Where(group => GroupCheck.IsPair(rack.FacesAt(group), lavo))];

    private static IEnumerable<int[]> Cut(int[] run)
    {
        var start = 0;
        foreach (var size in PieceSizes(run.Length))
        {
            yield return run[start..(start + size)];
            start += size;
        }
    }

    private static int[] PieceSizes(int length) => length switch
    {
        6 => [3, 3],
        7 => [4, 3],
        8 => [4, 4],
        9 => [3, 3, 3],
        10 => [4, 3, 3],
        11 => [4, 4, 3],
        12 => [3, 3, 3, 3],
        13 => [4, 3, 3, 3],
        _ => [length],
    };
}
