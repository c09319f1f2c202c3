using System.Numerics;

namespace Lavo.Engine;

/// <summary>
/// Shows text. Text that does not fit shrinks, down to <see cref="MinFontSize"/>, and then ends in "…"; a width or height of 0
/// sets no limit.
/// </summary>
public class Label : Graphic
{
    /// <summary>Rounding must not make text that was measured to fit seem a hair too large.</summary>
    private const float Slack = 0.05f;

    /// <summary>A line's box is taller than its letters, so text may be this much taller than the label, in ems.</summary>
    private const float Leading = 0.2f;

    private TextLayout? _layout;
    private ShapedText? _shaped;
    private Vector2 _laidOutFor;

    public Label(string text = "") => Text = text;

    /// <summary>
    /// The text with every tag in it broken by a mark that is never drawn, so that a rich label shows it exactly as it stands:
    /// for what a player wrote, put into markup of one's own.
    /// </summary>
    public static string Literal(string text) => RichText.Literal(text);

    public string Text { get; set => SetText(ref field, value ?? ""); } = "";

    /// <summary>Whether tags are read. It is off unless asked for, so that what a player wrote cannot form markup.</summary>
    public bool IsRich { get; set => SetText(ref field, value); }

    public float FontSize { get; set => SetText(ref field, value); } = 20;

    public float MinFontSize { get; set => SetText(ref field, value); } = 14;

    public FontWeight Weight { get; set => SetText(ref field, value); }

    /// <summary>Where the text sits in the rectangle: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => SetText(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => SetText(ref field, value); }

    /// <summary>The label is as wide as its text, up to <see cref="MaxWidth"/>.</summary>
    public bool AutoWidth { get; set => SetText(ref field, value); }

    public float MaxWidth { get; set => SetText(ref field, value); } = float.PositiveInfinity;

    /// <summary>The label is as tall as its text.</summary>
    public bool AutoHeight { get; set => SetText(ref field, value); }

    public Color Shadow { get; set => SetAppearance(ref field, value); }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => new(Layout.Width, Layout.Height);

    public bool IsTruncated => Layout.IsTruncated;

    /// <summary>The text as a player reads it, without its tags.</summary>
    public string PlainText =>
        IsRich ? string.Concat(Symbols().Where(symbol => symbol.Sprite is null).Select(symbol => symbol.Rune)) : Text;

    internal override bool HasContent => base.HasContent && Text.Length > 0;

    internal override float Overhang
    {
        get
        {
            var beyond = Vector2.Max(TextSize - Size, Vector2.Zero);
            return Math.Max(beyond.X, beyond.Y) + Layout.Lines.Max(line => line.FontSize) * 0.25f;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            if (_layout is null || _laidOutFor != Room)
            {
                DropShape();
                (_layout, _laidOutFor) = (Fit(Room), Room);
            }

            return _layout;
        }
    }

    private Vector2 Room => new(
        AutoWidth ? MaxWidth : Width > 0 ? Width + Slack : float.PositiveInfinity,
        !AutoHeight && Height > 0 ? Height + FontSize * Leading : float.PositiveInfinity);

    internal override void Paint(Painter painter)
    {
        var layout = Layout;
        (_shaped ??= new ShapedText(layout, Size, Align)).Paint(painter, Color, Shadow);
    }

    protected override void OnLayout()
    {
        DropShape();
        if (AutoWidth)
            Width = MathF.Ceiling(Layout.Width);
        if (AutoHeight)
            Height = MathF.Ceiling(Layout.Height);
    }

    protected override void OnDestroy() => DropShape();

    private List<Symbol> Symbols() => new RichText(FontSize, Weight).Read(Text, IsRich);

    private TextLayout Fit(Vector2 room)
    {
        var symbols = Symbols();
        var smallest = Math.Min(MinFontSize, FontSize);
        for (var size = FontSize; ; size = Math.Max(smallest, size - 1))
        {
            var layout = new TextLayout(symbols, FontSize, size / FontSize, Wraps ? room.X : float.PositiveInfinity);
            var fits = layout.Width <= room.X && (layout.Height <= room.Y || layout.Lines.Count == 1);
            if (fits && (!layout.SplitsWord || AutoHeight))
                return layout;

            if (size <= smallest)
            {
                layout.Truncate(room.X, room.Y);
                return layout;
            }
        }
    }

    private void DropShape()
    {
        _shaped?.Dispose();
        _shaped = null;
    }

    private void SetText<T>(ref T slot, T value)
    {
        if (!SetAppearance(ref slot, value))
            return;

        _layout = null;
        InvalidateLayout();
    }
}
