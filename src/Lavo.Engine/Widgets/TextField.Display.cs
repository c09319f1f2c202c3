/*
 * Builds the field's node tree and, in OnLayout, places the label, caret, highlights and scroll
 * position. Edits end in Show, which hands the label the buffer's text with the unfinished
 * composition inserted at the caret, then asks for a layout; OnLayout measures that same text, so
 * indexes in the layout count the composition too. The scroll offset lives only in the position of
 * _page and carries over from one layout to the next.
 */
using System.Numerics;

namespace Lavo.Engine;

public partial class TextField : IUpdatable
{
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 0.53;

    private readonly Node _viewport = new Node { Masks = true }.Stretch();
    private readonly Node _page = new Node().At(Anchor.TopLeft);
    private readonly Node _highlights = new Node().At(Anchor.TopLeft);
    private readonly Box _caret = new Box().At(Anchor.TopLeft).Hidden();
    private double _blinkFrom;

    /// <param name="face">Drawn behind the text.</param>
    /// <param name="textLabel">Shows the text, in its own font and colour.</param>
    /// <param name="placeholder">Shown while there is no text.</param>
    public TextField(Node face, Label textLabel, Label placeholder)
    {
        (TextLabel, Placeholder, ShowsFeedback) = (textLabel, placeholder, false);
        (textLabel.Align, textLabel.AutoHeight, textLabel.IsRich) = (Anchor.TopLeft, true, false);
        // The highlights, label and caret share _page, so scrolling moves them together; the
        // placeholder lies outside it and stays put.
        _page.With(_highlights, textLabel.At(Anchor.TopLeft), _caret);
        this.With(face, _viewport.With(placeholder.Stretch(), _page));
    }

    public Label TextLabel { get; }

    public Label Placeholder { get; }

    public Color SelectionColor { get; init; } = Color.White.WithAlpha(0.3f);

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            _viewport.Stretch(value.Left, value.Bottom, value.Right, value.Top);
            InvalidateLayout();
        }
    }

    /// <summary>Where the caret is on the canvas, for an input method's window.</summary>
    public Rect CaretRect => _caret.WorldRect;

    void IUpdatable.Update()
    {
        // Active follows focus and Enabled does the blinking: lit for the first 0.53 s after
        // _blinkFrom, dark until 1.06 s, then lit again.
        if (_caret.Active)
            _caret.Enabled = (int)((Stage!.Time - _blinkFrom) / BlinkSeconds) % 2 == 0;
    }

    protected override void OnLayout()
    {
        // The label's wrapping and width must be set before its Layout is read, as they decide the
        // line breaks. Wrapped text leaves CaretWidth free so that a caret after a full line still
        // fits.
        var isMultiline = Kind == TextKind.Paragraphs;
        (TextLabel.Wraps, TextLabel.Width) = (isMultiline, isMultiline ? _viewport.Width - CaretWidth : 0);
        (Placeholder.Wraps, Placeholder.Align) = (isMultiline, isMultiline ? Anchor.TopLeft : Anchor.Left);

        var layout = TextLabel.Layout;
        // With "abcd", the caret at 2 and "xy" being composed, the label shows "abxycd" and the
        // caret stands at 4.
        var caret = _buffer.Caret + _composition.Length;
        var line = layout.LineOf(caret);
        _caret.Sized(CaretWidth, line.Height).At(Anchor.TopLeft, line.XOf(caret), -line.Top).Color = TextLabel.Color;

        var room = _viewport.Size;
        // X is the negated scroll offset: in a room of 100, a caret at 130 needs an offset of 32,
        // so X becomes -32. Without focus a single line returns to its start.
        _page.X = isMultiline || !IsFocused ? 0 : -Reveal(-_page.X, _caret.X, CaretWidth, room.X, line.End + CaretWidth);
        _page.Y = isMultiline ? Reveal(_page.Y, line.Top, line.Height, room.Y, layout.Height) : (line.Height - room.Y) / 2;

        if (_composition.Length > 0)
            Highlight(layout, _buffer.Caret, caret);
        else
            Highlight(layout, _buffer.SelectionStart, _buffer.SelectionEnd);
    }

    /// <summary>The nearest scroll offset at which a stretch of the content is in view.</summary>
    private static float Reveal(float offset, float start, float length, float room, float content) =>
        Math.Clamp(Math.Min(Math.Max(offset, start + length - room), start), 0, Math.Max(0, content - room));

    private void Highlight(TextLayout layout, int start, int end)
    {
        // The boxes are rebuilt on each layout. A line on which both ends have the same x gets
        // none, so an empty selection draws nothing.
        _highlights.Children.DestroyAll();
        foreach (var line in layout.Lines.Where(line => line.XOf(start) < line.XOf(end)))
        {
            var left = line.XOf(start);
            _highlights.Add(
                new Box { Color = SelectionColor }.Sized(line.XOf(end) - left, line.Height).At(Anchor.TopLeft, left, -line.Top));
        }
    }

    private int IndexAt(Vector2 world) => TextLabel.Layout.IndexAt(_page.ToLocal(world) * new Vector2(1, -1), Text.Length);

    /// <summary>
    /// Aims at the middle of a line: from a top of 40 and a height of 20, one line up gives 30 and
    /// one down 70.
    /// </summary>
    private int IndexNearCaret(float across, int lines)
    {
        var line = TextLabel.Layout.LineOf(_buffer.Caret);
        return TextLabel.Layout.IndexAt(
            new Vector2(line.XOf(_buffer.Caret) + across, line.Top + line.Height * (lines + 0.5f)), Text.Length);
    }

    private void SetShown<T>(ref T slot, T value)
    {
        slot = value;
        Show();
    }

    private void Show()
    {
        var shown = Text.Insert(_buffer.Caret, _composition);
        // One bullet per char keeps caret and selection indexes valid for a password.
        TextLabel.Text = Kind == TextKind.Password ? new string('•', shown.Length) : shown;
        Placeholder.Enabled = shown.Length == 0;
        _caret.Active = IsFocused;
        _blinkFrom = Engine.Stage.Current.Time;
        InvalidateLayout();
    }
}
