/*
 * Turns keys, pointer presses, typed text and composed text into changes of a TextBuffer. Changes
 * to the buffer run inside Edit, which redraws through Show and then raises Changed if the text
 * differs. Composed text is only displayed until Type commits the final text. The field keeps no
 * focus flag of its own: the stage's keyboard knows which control has focus, and OnFocusChanged
 * tidies up when that changes.
 */
using System.Numerics;

namespace Lavo.Engine;

/// <summary>What a text field accepts, and how it shows it.</summary>
public enum TextKind
{
    Line,
    Password,
    Digits,

    /// <summary>Several lines: the text wraps, and Return breaks the line.</summary>
    Paragraphs,
}

/// <summary>Editable text with a caret, a selection, the clipboard and composed input. This file holds the editing.</summary>
public partial class TextField : Control, IDragTarget
{
    private const double DoubleClickSeconds = 0.35;

    private readonly TextBuffer _buffer = new();
    /// <summary>
    /// Text still being composed: shown at the caret, but part of neither the buffer nor Text.
    /// </summary>
    private string _composition = "";
    /// <summary>
    /// Negative infinity keeps the very first press from counting as a double click.
    /// </summary>
    private double _pressedAt = double.NegativeInfinity;

    /// <summary>Raised whenever <see cref="Text"/> changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Return key, except in <see cref="TextKind.Paragraphs"/>.</summary>
    public event Action? Submitted;

    public event Action<bool>? FocusChanged;

    public TextKind Kind { get; set => SetShown(ref field, value); }

    /// <summary>
    /// The most that can be typed or pasted. Every key lays the whole text out anew, so there is always a limit.
    /// </summary>
    public int MaxLength { get; set; } = 4_000;

    /// <summary>
    /// Text set by code skips the filter and the length limit in Insert; null becomes empty.
    /// </summary>
    public string Text
    {
        get => _buffer.Text;
        set => Edit(() => _buffer.Reset(value ?? ""));
    }

    public bool IsFocused => Engine.Stage.Current.Keyboard.Focused == this;

    public override Cursor Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    bool IDragTarget.CanDrag => Interactable;

    public void Focus()
    {
        if (Interactable && ActiveInHierarchy)
            Stage!.Keyboard.Focus(this);
    }

    /// <summary>
    /// Clears the focus only if this field holds it, so disabling one field leaves another's focus
    /// alone.
    /// </summary>
    public void Unfocus()
    {
        if (IsFocused)
            Engine.Stage.Current.Keyboard.Focus(null);
    }

    void IDragTarget.OnDrag(PointerEvent pointer, Vector2 delta) =>
        Edit(() => _buffer.MoveTo(IndexAt(pointer.Position), select: true));

    internal void Type(string text) => Edit(() =>
    {
        // The composition goes first, or Show would display it beside the text that replaces it.
        _composition = "";
        Insert(text);
    });

    internal void Compose(string text) => SetShown(ref _composition, text);

    internal void Press(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
            Unfocus();
        else if (key == Key.Return && Kind != TextKind.Paragraphs)
            Submitted?.Invoke();
        else
            Edit(() => Apply(key, modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Word)));
    }

    /// <summary>
    /// Drops an unfinished composition and collapses the selection to the caret; listeners hear of
    /// the change only after the display is up to date.
    /// </summary>
    internal void OnFocusChanged()
    {
        _composition = "";
        Edit(() => _buffer.MoveTo(_buffer.Caret, select: false));
        Log.Guard(IsFocused, FocusChanged);
    }

    protected override void OnPress(PointerEvent press)
    {
        // The index is taken before Focus, because gaining focus can scroll the line. The
        // selection is set after it, because OnFocusChanged collapses any selection. A second
        // press within 0.35 s at the caret's index selects everything.
        var index = IndexAt(press.Position);
        var isDoubleClick = Stage!.Time - _pressedAt < DoubleClickSeconds && index == _buffer.Caret;
        _pressedAt = Stage.Time;
        Focus();
        Edit(() => _buffer.Select(isDoubleClick ? 0 : index, isDoubleClick ? Text.Length : index));
    }

    protected override void OnInteractableChanged()
    {
        _viewport.Alpha = Interactable ? 1 : 0.6f;
        if (!Interactable)
            Unfocus();
    }

    protected override void OnDisabled() => Unfocus();

    private void Apply(Key key, bool select, bool byWord)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                _buffer.MoveTo(Destination(key, select, byWord), select);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character or word is selected first, so
                // one Replace serves both cases.
                if (!_buffer.HasSelection)
                    _buffer.MoveTo(key == Key.Delete ? _buffer.Next(byWord) : _buffer.Previous(byWord), select: true);
                _buffer.Replace("");
                break;
            // Only Paragraphs gets here; for the other kinds Press raises Submitted instead.
            case Key.Return:
                Insert("\n");
                break;
            case Key.SelectAll:
                _buffer.Select(0, Text.Length);
                break;
            // Without a selection, or in a password, neither key does anything: Cut does not
            // delete what it could not copy.
            case Key.Copy or Key.Cut when _buffer.HasSelection && Kind != TextKind.Password:
                Stage!.Window.Clipboard = _buffer.Selection;
                if (key == Key.Cut)
                    _buffer.Replace("");
                break;
            case Key.Paste:
                Insert(Stage!.Window.Clipboard);
                break;
        }
    }

    /// <summary>
    /// Without Shift, Left and Right collapse a selection instead of stepping: from 2 to 5, Left
    /// goes to 2 and Right to 5. Home and End work on the displayed line, reached by an infinite
    /// distance sideways.
    /// </summary>
    private int Destination(Key key, bool select, bool byWord) => key switch
    {
        Key.Left => _buffer.HasSelection && !select ? _buffer.SelectionStart : _buffer.Previous(byWord),
        Key.Right => _buffer.HasSelection && !select ? _buffer.SelectionEnd : _buffer.Next(byWord),
        Key.Up => IndexNearCaret(0, lines: -1),
        Key.Down => IndexNearCaret(0, lines: 1),
        Key.Home => IndexNearCaret(float.NegativeInfinity, lines: 0),
        _ => IndexNearCaret(float.PositiveInfinity, lines: 0),
    };

    private void Insert(string text)
    {
        // Pasting "a\r\nb" gives "a b" in a Line and keeps one "\n" in Paragraphs; Digits reduces
        // "12-3" to "123". Other control characters, tabs included, are dropped.
        var accepted = string.Concat(Kind == TextKind.Digits
            ? text.Where(char.IsAsciiDigit)
            : text.ReplaceLineEndings(Kind == TextKind.Paragraphs ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c)));
        // If nothing is accepted, the selection is left as it was instead of being deleted.
        if (accepted.Length > 0)
            _buffer.Replace(accepted, MaxLength);
    }

    /// <summary>
    /// Show runs before Changed, so a listener finds the label already updated. Moving the caret
    /// redraws but raises nothing.
    /// </summary>
    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        Show();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
