using System.Globalization;

namespace Lavo.LocalServer.Core;

/// <summary>Small conveniences for building replies and making choices.</summary>
internal static class Extensions
{
    private static readonly NumberFormatInfo TurkishDigits = new() { NumberGroupSeparator = "." };

    public static DataObject ToDataObject<T>(this IEnumerable<T> items, Func<T, string> key, Func<T, DataValue> value)
    {
        var data = new DataObject();
        foreach (var item in items)
            data[key(item)] = value(item);
        return data;
    }

    /// <summary>Puts an item at the head of a list and lets the oldest go when that makes it too long.</summary>
    public static void PushLatest<T>(this List<T> latestFirst, T item, int capacity)
    {
        latestFirst.Insert(0, item);
        if (latestFirst.Count > capacity)
            latestFirst.RemoveAt(capacity);
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Plain digits, as ids and counts travel in texts.</summary>
    public static string ToDigits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An amount as players read it: 1.500.000.</summary>
    public static string ToAmount(this int number) => number.ToString("N0", TurkishDigits);

    public static string ToDateText(this DateTimeOffset time) => time.ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture);
}
