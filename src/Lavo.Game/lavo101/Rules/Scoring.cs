using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>What a rack is worth: towards an opening, and against its owner when the hand ends.</summary>
public static class Scoring
{
    private const int LavoValue = 101;

    /// <summary>The sum of the rack's valid series, a wildcard counting the number that it stands for.</summary>
    public static int OpeningSum(Rack rack, StoneVO lavo) => rack.Groups()
        .Select(group => GroupCheck.IsPer(rack.FacesAt(group), lavo))
        .Where(check => check.status)
        .Sum(check => check.stones.Sum(stone => stone.Number));

    public static int HandValue(Rack rack, StoneVO lavo, bool openedWithPairs)
    {
        var sum = rack.Stones.Select(face => face.ControlValue(lavo)).Sum(stone => stone.IsWildcard ? LavoValue : stone.Number);
        return openedWithPairs ? 2 * sum : sum;
    }

    /// <summary>An opened value counts pairs up to 11; above that it is a sum of series.</summary>
    public static GroupKind KindOfOpenedValue(int value) => value > 11 ? GroupKind.Series : GroupKind.Pairs;
}
