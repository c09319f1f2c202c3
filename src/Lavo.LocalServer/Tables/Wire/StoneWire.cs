/*
 * Translates stones, additions and per-seat values to and from the data that clients exchange. The
 * Write overloads and BySeat serve the messages going out, while the Read methods serve MoveReader
 * and give null for data of the wrong form. Both directions use the same keys, so a change to one
 * must be matched in the other.
 */
using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>Stones, additions and per-seat values as they travel.</summary>
internal static class StoneWire
{
    /// <summary>
    /// ReadAddition takes a number below 1 as none, so this comes back as null.
    /// </summary>
    private const int NoNumber = -1;

    public static DataObject Write(Stone stone) => new() { ["c"] = (int)stone.Suit, ["n"] = stone.Number };

    public static DataArray Write(IEnumerable<Stone> stones) => DataArray.Of(stones, stone => Write(stone));

    public static DataArray Write(IEnumerable<Row> rows) => DataArray.Of(rows, row => Write(row.Stones));

    public static DataObject Write(Addition addition) => new()
    {
        ["s"] = Write(addition.Stone),
        ["t"] = (int)addition.Kind,
        ["i"] = addition.Row,
        ["n"] = addition.StandsFor ?? NoNumber,
    };

    /// <summary>An object with the keys "p1" to "p4"; a seat whose value is null is left out.</summary>
    public static DataObject BySeat(IEnumerable<int> seats, Func<int, DataValue> valueOf)
    {
        // Seats 1 and 3 with a null value for seat 3 give an object with "p1" alone.
        var values = new DataObject();
        foreach (var (seat, value) in seats.Select(seat => (seat, value: valueOf(seat))).Where(entry => !entry.value.IsNull))
        {
            values[FormattableString.Invariant($"p{seat}")] = value;
        }

        return values;
    }

    /// <summary>
    /// A value that arrives as another type than int, such as a string, gives null and is not
    /// converted.
    /// </summary>
    public static Stone? ReadStone(DataValue value) =>
        value.AsObject() is { } stone && stone["c"].Raw is int suit && stone["n"].Raw is int number
            ? new Stone((Suit)suit, number)
            : null;

    public static Addition? ReadAddition(DataValue value) =>
        value.AsObject() is { } entry && ReadStone(entry["s"]) is { } stone && ReadEnum<GroupKind>(entry["t"]) is { } kind
            ? new Addition(stone, kind, entry.GetInt("i"), entry.GetInt("n") is > 0 and var number ? number : null)
            : null;

    /// <summary>
    /// A plain cast would let through numbers that the enum does not define. T must have int as its
    /// underlying type, or IsDefined throws.
    /// </summary>
    public static T? ReadEnum<T>(DataValue value)
        where T : struct, Enum =>
        value.Raw is int number && Enum.IsDefined(typeof(T), number) ? (T)(object)number : null;
}
