namespace Assets.Game.Scripts.Helpers;

/// <summary>Pieces of the text that rich labels and alerts read.</summary>
public static class Markup
{
    /// <summary>A chip's picture, to stand before an amount.</summary>
    public const string Chip = "<sprite=\"EmojiTamsirel\" name=\"qx\">";

    /// <summary>A diamond's picture, to stand before an amount.</summary>
    public const string Diamond = "<sprite=\"EmojiTamsirel\" name=\"diamond\">";

    /// <summary>Keeps a name or a message from forming a tag.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("<", "< ", StringComparison.Ordinal);

    /// <summary>The escaped text, in the colour if that is "#" and six or eight hexadecimal digits.</summary>
    public static string Colored(string? text, string? color) =>
        Color.TryParse(color, out _) ? $"<color={color}>{Escape(text)}</color>" : Escape(text);
}
