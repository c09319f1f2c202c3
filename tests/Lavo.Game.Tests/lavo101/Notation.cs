using System.Globalization;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;

namespace Lavo.Game.Tests.Lavo101;

/// <summary>
/// Stones as text: r, y, k or b (red, yellow, black, blue) and a number; "f" is a fake lavo tile, "*" the lavo tile,
/// "_" an empty place, and "/" ends the rack's upper row.
/// </summary>
internal static class Notation
{
    private const string Colors = " rykb";

    /// <summary>The lavo tile of every hand in these tests.</summary>
    public static StoneVO LavoTile { get; } = new(StoneColor.Black, 13);

    public static StoneVO Stone(string text) => text switch
    {
        "f" => StoneVO.Fake,
        "*" => LavoTile,
        _ => new StoneVO((StoneColor)Colors.IndexOf(text[0]), int.Parse(text[1..], CultureInfo.InvariantCulture)),
    };

    public static StoneVO[] Stones(string text) => [.. Words(text).Select(Stone)];

    public static Rack RackOf(string text)
    {
        var slots = new StoneVO?[Rack.SlotCount];
        var slot = 0;
        foreach (var word in Words(text))
        {
            if (word == "/")
                slot = Rack.RowLength;
            else
                slots[slot++] = word == "_" ? null : Stone(word);
        }

        return new Rack(slots);
    }

    public static string Text(StoneVO? stone) => stone switch
    {
        null => "_",
        { IsFake: true } => "f",
        _ when stone == LavoTile => "*",
        _ => $"{Colors[(int)stone.Color]}{stone.Number}",
    };

    public static string Text(IEnumerable<StoneVO?> stones) => string.Join(' ', stones.Select(Text));

    public static string RackText(IEnumerable<StoneVO?> slots) =>
        string.Join(" / ", slots.Chunk(Rack.RowLength).Select(row => Text(row).TrimEnd('_', ' '))).TrimEnd('/', ' ');

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
