using System.Text;

namespace Lavo.Engine;

/// <summary>A symbol on its line.</summary>
internal readonly record struct PlacedSymbol(Symbol Symbol, float X, float Advance);

/// <summary>
/// One line; <see cref="Top"/> counts down from the top of the text, and <see cref="Start"/> in the source text.
/// </summary>
internal sealed record TextLine(List<PlacedSymbol> Symbols, int Start, float Top, float FontSize)
{
    public float Height => FontSize * Typeface.LineHeight;

    public float Baseline => Top + FontSize * Typeface.Ascent;

    public float End => Symbols.Count == 0 ? 0 : Symbols[^1].X + Symbols[^1].Advance;

    /// <summary>Without the blanks at its end.</summary>
    public float Width =>
        Symbols.FindLast(placed => !Rune.IsWhiteSpace(placed.Symbol.Rune)) is var last ? last.X + last.Advance : 0;
}

/// <summary>Symbols broken into lines: at line breaks, else after the last blank that fits, else inside a word.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>The room on either side of an inline sprite, in ems; like a letter, it must not touch its neighbours.</summary>
    public const float SpriteBearing = 0.12f;

    private readonly float _baseSize;

    /// <param name="symbols">What to lay out.</param>
    /// <param name="baseSize">The font size of an empty line.</param>
    /// <param name="shrink">A factor for every symbol's size.</param>
    /// <param name="wrapWidth">The longest a line may be.</param>
    public TextLayout(List<Symbol> symbols, float baseSize, float shrink, float wrapWidth)
    {
        _baseSize = baseSize * shrink;
        List<PlacedSymbol> line = [];
        var (start, x) = (0, 0f);
        foreach (var source in symbols)
        {
            var symbol = source with { Size = source.Size * shrink };
            if (symbol.Rune.Value == '\n')
            {
                AddLine(line, start);
                (line, start, x) = ([], symbol.Index + 1, 0);
                continue;
            }

            var advance = AdvanceOf(symbol);
            if (x + advance > wrapWidth && line.Count > 0 && symbol.Rune.Value != ' ')
            {
                var carried = TakeLastWord(line);
                AddLine(line, start);
                (line, start, x) =
                    (carried, carried.Count > 0 ? carried[0].Symbol.Index : symbol.Index, carried.Sum(placed => placed.Advance));
            }

            line.Add(new PlacedSymbol(symbol, x, advance));
            x += advance;
        }

        AddLine(line, start);
    }

    public List<TextLine> Lines { get; } = [];

    public float Width => Lines.Max(line => line.Width);

    public float Height => Lines.Count == 0 ? 0 : Lines[^1].Top + Lines[^1].Height;

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool IsTruncated { get; private set; }

    /// <summary>Drops what does not fit, keeping at least one line, and ends each line that lost something in "…".</summary>
    public void Truncate(float width, float height)
    {
        var kept = Math.Max(1, Lines.Count(line => line.Top + line.Height <= height));
        var dropsLines = kept < Lines.Count;
        Lines.RemoveRange(kept, Lines.Count - kept);
        var shortened = Lines.Where(line => line.Width > width || (dropsLines && line == Lines[^1]));
        foreach (var line in shortened.Where(line => line.Symbols.Count > 0))
        {
            var ellipsis = line.Symbols[^1].Symbol with { Rune = new Rune('…'), Sprite = null };
            var advance = AdvanceOf(ellipsis);
            while (line.Symbols.Count > 0 && (line.End + advance > width || line.Symbols[^1].Symbol.Rune.Value == ' '))
                line.Symbols.RemoveAt(line.Symbols.Count - 1);
            line.Symbols.Add(new PlacedSymbol(ellipsis, line.End, advance));
            IsTruncated = true;
        }

        IsTruncated |= dropsLines;
    }

    private static float AdvanceOf(Symbol symbol) => symbol.Size * (symbol.Sprite is { } sprite
        ? SpriteHeight * sprite.PixelWidth / sprite.PixelHeight + 2 * SpriteBearing
        : Typeface.Of(symbol.Weight).Glyph(symbol.Rune).Advance);

    private List<PlacedSymbol> TakeLastWord(List<PlacedSymbol> line)
    {
        var first = line.FindLastIndex(placed => placed.Symbol.Rune.Value == ' ') + 1;
        SplitsWord |= first == 0;
        if (first == 0 || first == line.Count)
            return [];

        var left = line[first].X;
        var word = line[first..].ConvertAll(placed => placed with { X = placed.X - left });
        line.RemoveRange(first, word.Count);
        return word;
    }

    private void AddLine(List<PlacedSymbol> symbols, int start) =>
        Lines.Add(
            new TextLine(symbols, start, Height, symbols.Count == 0 ? _baseSize : symbols.Max(placed => placed.Symbol.Size)));
}
