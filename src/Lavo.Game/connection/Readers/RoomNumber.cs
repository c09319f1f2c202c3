using System.Globalization;

namespace Assets.Game.Scripts.Helpers;

/// <summary>The number that players know a table by, which the server hides in the room's name.</summary>
internal static class RoomNumber
{
    /// <summary>What is left of the name without its letters; 0 when that is no number.</summary>
    public static int Of(string? roomName)
    {
        var digits = string.Concat((roomName ?? "").Where(character => !char.IsAsciiLetter(character)));
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
