namespace Assets.Game.Scripts.Helpers;

/// <summary>Pieces of the text that rich labels and alerts read.</summary>
public static class Markup
{
    /// <summary>A chip's picture, to stand before an amount.</summary>
    public const string Chip = "<sprite=\"EmojiTamsirel\" name=\"qx\">";

    /// <summary>A diamond's picture, to stand before an amount.</summary>
    public const string Diamond = "<sprite=\"EmojiTamsirel\" name=\"diamond\">";

    /// <summary>Keeps a name or a message from forming a tag, and leaves it looking exactly as it was typed.</summary>
    /// <remarks>
    /// Only what the labels would read as a tag is broken, and by a mark that is not drawn. A blank after every "&lt;" would
    /// show a player's "&lt;3" as "&lt; 3", and his "&lt;b&gt;" as "&lt; b&gt;". Escape only for showing: what the player typed goes
    /// to the server as it is.
    /// </remarks>
    public static string Escape(string? text) => Label.Literal(text ?? "");

    /// <summary>The escaped text, in the colour if that is "#" and six or eight hexadecimal digits.</summary>
    public static string Colored(string? text, string? color) =>
        Color.TryParse(color, out _) ? $"<color={color}>{Escape(text)}</color>" : Escape(text);
}
