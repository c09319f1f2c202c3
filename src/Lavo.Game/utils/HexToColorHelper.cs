namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads colours written in hexadecimal.</summary>
public static class HexToColorHelper
{
    /// <summary>Takes "RRGGBB" or "RRGGBBAA", with or without "#" or "0x". Anything else is white.</summary>
    public static Color ToColor(string? hex)
    {
        var digits = (hex ?? "").Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        return Color.TryParse($"#{(digits.Length is > 6 and not 8 ? digits[..6] : digits)}", out var color) ? color : Color.White;
    }
}
