namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>A stone. Two stones are equal when their colour and number are, whatever <see cref="IsLavo"/> says.</summary>
public sealed record StoneVO(StoneColor Color, int Number) : IComparable<StoneVO>
{
    public const int Lowest = 1;
    public const int Highest = 13;

    /// <summary>The number of a control value that may stand for any stone.</summary>
    public const int Wildcard = -1;

    /// <summary>The printed joker, which stands for the lavo tile's face.</summary>
    public static StoneVO Fake { get; } = new(StoneColor.None, 0);

    /// <summary>Set by the group check on the values that a wildcard stands for.</summary>
    public bool IsLavo { get; init; }

    public bool IsFake => Color == StoneColor.None || Number == 0;

    public bool IsWildcard => Number == Wildcard;

    /// <summary>The value that the rules work on: the lavo tile is a wildcard, and a fake one has the lavo tile's face.</summary>
    public StoneVO ControlValue(StoneVO lavo)
    {
        if (this == lavo)
            return new StoneVO(Color, Wildcard);

        return IsFake ? new StoneVO(lavo.Color, lavo.Number) : new StoneVO(Color, Number);
    }

    /// <summary>Counts down within the colour, 1 wrapping to 13: the indicator is the lavo tile minus one.</summary>
    public static StoneVO operator -(StoneVO stone, int steps)
    {
        var number = stone.Number - steps;
        return new StoneVO(stone.Color, number > 0 ? number : number % Highest + Highest);
    }

    public static bool operator <(StoneVO left, StoneVO right) => left.CompareTo(right) < 0;

    public static bool operator <=(StoneVO left, StoneVO right) => left.CompareTo(right) <= 0;

    public static bool operator >(StoneVO left, StoneVO right) => left.CompareTo(right) > 0;

    public static bool operator >=(StoneVO left, StoneVO right) => left.CompareTo(right) >= 0;

    /// <summary>Orders by colour, then by number.</summary>
    public int CompareTo(StoneVO? other) => other is null ? 1 : (Color, Number).CompareTo((other.Color, other.Number));

    public bool Equals(StoneVO? other) => other is not null && Color == other.Color && Number == other.Number;

    public override int GetHashCode() => (int)Color ^ Number;

    public override string ToString() => $"[{Color}, {Number}, {IsLavo}]";
}
