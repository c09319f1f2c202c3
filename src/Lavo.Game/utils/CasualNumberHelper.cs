using System.Globalization;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Writes amounts the way the game shows them, whatever the machine's locale.</summary>
public static class CasualNumberHelper
{
    private static readonly NumberFormatInfo DotsBetweenThousands = new() { NumberGroupSeparator = "." };

    /// <summary>The full form is "25.500.000"; the short form is "25.50M", truncated and never rounded up.</summary>
    public static string ToCasual(this int number, bool full) => ((long)number).ToCasual(full);

    /// <inheritdoc cref="ToCasual(int, bool)"/>
    public static string ToCasual(this long number, bool full)
    {
        if (full)
            return number.ToString("N0", DotsBetweenThousands);

        var digits = number.ToString(CultureInfo.InvariantCulture).TrimStart('-');
        var sign = number < 0 ? "-" : "";
        return digits.Length switch
        {
            >= 4 and <= 6 => $"{sign}{digits[..^3]}.{digits[^3..^2]}K",
            >= 7 and <= 9 => $"{sign}{digits[..^6]}.{digits[^6..^4]}M",
            >= 10 and <= 12 => $"{sign}{digits[..^9]}.{digits[^9..^7]}B",
            _ => sign + digits,
        };
    }
}
