using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>Stones on the wire: an object of colour and number, and arrays of such objects.</summary>
public static class StoneWire
{
    private const string ColorKey = "c";
    private const string NumberKey = "n";

    /// <summary>The stone in <paramref name="data"/>; none when the object, its colour or its number is missing.</summary>
    public static StoneVO? ToStone(this DataObject? data) =>
        data is null || data[ColorKey].IsNull || data[NumberKey].IsNull
            ? null
            : new StoneVO((StoneColor)data.GetInt(ColorKey), data.GetInt(NumberKey));

    public static StoneVO[] ToStones(this DataArray data) => [.. data.Objects.Select(ToStone).OfType<StoneVO>()];

    public static List<StoneVO[]> ToGroups(this DataArray? data) => [.. data?.Arrays.Select(ToStones) ?? []];

    public static DataObject ToData(this StoneVO stone) => new() { [ColorKey] = (int)stone.Color, [NumberKey] = stone.Number };

    public static DataArray ToData(this IEnumerable<StoneVO> stones) => DataArray.Of(stones, stone => stone.ToData());
}
