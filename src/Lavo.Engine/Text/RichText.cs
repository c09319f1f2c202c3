using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lavo.Engine;

/// <summary>A character or an inline sprite, with its place in the source text and the style that tags gave it.</summary>
internal readonly record struct Symbol(
    Rune Rune, int Index, float Size, FontWeight Weight, Color? Color = null, Sprite? Sprite = null);

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c>, <c>b</c> and <c>sprite</c>. Whatever is not exactly one of them, such as a "&lt;"
/// followed by a blank, stays text.
/// </summary>
internal sealed partial class RichText(float size, FontWeight weight)
{
    /// <summary>
    /// A zero-width space: after a "&lt;" it keeps a tag from being read, and is itself read as nothing, so that it is
    /// neither drawn nor measured.
    /// </summary>
    private const char TagBreak = '\u200B';

    private const float MinSize = 6;
    private const float MaxSize = 160;

    /// <summary>Many screens full. The rest is dropped, so that a text from outside cannot stall the frame.</summary>
    private const int MaxSymbols = 32_000;

    private readonly List<Symbol> _symbols = [];
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private int _boldDepth;

    [GeneratedRegex(
        """
        \G<(?: (?<name>/?b|/color|/size)
             | (?<name>color|size)="?(?<value>[^<>" ]{1,12})"?
             | (?<name>sprite)="(?<value>[\w-]+)"[ ]name="(?<sprite>[\w-]+)" )>
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag { get; }

    /// <summary>The text with a <see cref="TagBreak"/> after the "&lt;" of each tag; everything else stays as it is.</summary>
    public static string Literal(string text)
    {
        StringBuilder? broken = null;
        var copied = 0;
        for (var index = text.IndexOf('<', StringComparison.Ordinal); index >= 0; index = text.IndexOf('<', index + 1))
        {
            if (!Tag.IsMatch(text, index))
                continue;

            broken ??= new StringBuilder(text.Length + 8);
            broken.Append(text, copied, index + 1 - copied).Append(TagBreak);
            copied = index + 1;
        }

        return broken?.Append(text, copied, text.Length - copied).ToString() ?? text;
    }

    public List<Symbol> Read(string text, bool withTags)
    {
        for (var index = 0; index < text.Length && _symbols.Count < MaxSymbols;)
        {
            if (withTags && text[index] == '<' && Tag.Match(text, index) is { Success: true } tag && Apply(tag))
            {
                index += tag.Length;
                continue;
            }

            if (withTags && text[index] == '<' && index + 1 < text.Length && text[index + 1] == TagBreak)
            {
                Add(new Rune('<'), index, null);
                index += 2;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                Add(rune, index, null);
            index += length;
        }

        return _symbols;
    }

    private static Color? ParseColor(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Rgb(0xFFEB04),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    private float? ParseSize(string value)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(value.TrimEnd('%'), Plain, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return null;

        return Math.Clamp(
            value switch { [.., '%'] => size * number / 100, ['+' or '-', ..] => size + number, _ => number }, MinSize, MaxSize);
    }

    private bool Apply(Match tag)
    {
        var value = tag.Groups["value"].Value;
        switch (tag.Groups["name"].Value)
        {
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                return _colors.TryPop(out _);
            case "size" when ParseSize(value) is { } parsed:
                _sizes.Push(parsed);
                return true;
            case "/size":
                return _sizes.TryPop(out _);
            case "b":
                _boldDepth++;
                return true;
            case "/b" when _boldDepth > 0:
                _boldDepth--;
                return true;
            case "sprite" when Stage.Current.Resources.InlineSprites?.Invoke(value, tag.Groups["sprite"].Value) is { } sprite:
                Add(Rune.ReplacementChar, tag.Index, sprite);
                return true;
            default:
                return false;
        }
    }

    private void Add(Rune rune, int index, Sprite? sprite) => _symbols.Add(new Symbol(
        rune,
        index,
        _sizes.TryPeek(out var tagged) ? tagged : size,
        _boldDepth == 0 ? weight : weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold,
        _colors.TryPeek(out var color) ? color : null,
        sprite));
}
