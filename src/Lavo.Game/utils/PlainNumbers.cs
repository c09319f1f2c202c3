using System.Globalization;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Whole numbers as bare digits, whatever the machine's locale. <see cref="CasualNumberHelper"/> groups them.</summary>
public static class PlainNumbers
{
    public static string ToPlain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static int ToIntOr(this string text, int fallback) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : fallback;
}
