using System.Globalization;

namespace Lavo.Engine;

/// <summary>
/// Text being edited, with a caret and a selection. It never cuts through what a reader takes for one character.
/// </summary>
internal sealed class TextBuffer
{
    private int _mark;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _mark);

    public int SelectionEnd => Math.Max(Caret, _mark);

    public bool HasSelection => Caret != _mark;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, _mark) = (text, text.Length, text.Length);

    /// <summary>An index inside a character leads to its end.</summary>
    public void MoveTo(int index, bool select)
    {
        Caret = StringInfo.ParseCombiningCharacters(Text).FirstOrDefault(start => start >= index, Text.Length);
        if (!select)
            _mark = Caret;
    }

    public void Select(int start, int end)
    {
        MoveTo(start, select: false);
        MoveTo(end, select: true);
    }

    /// <summary>Replaces the selection with as much of the text as a limit allows.</summary>
    public void Replace(string text, int maxLength = int.MaxValue)
    {
        var room = Math.Max(0, maxLength - Text.Length + SelectionEnd - SelectionStart);
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];

        var caret = SelectionStart + text.Length;
        Text = string.Concat(Text.AsSpan(0, SelectionStart), text, Text.AsSpan(SelectionEnd));
        MoveTo(caret, select: false);
    }

    /// <summary>The position one character, or one word, before the caret.</summary>
    public int Previous(bool byWord) => byWord
        ? Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    /// <summary>The position one character, or one word, after the caret.</summary>
    public int Next(bool byWord)
    {
        if (!byWord)
            return Caret + StringInfo.GetNextTextElementLength(Text.AsSpan(Caret));

        var rest = Text.AsSpan(Caret).TrimStart();
        return rest.IndexOfAny(' ', '\n') is var end and >= 0 ? Text.Length - rest.Length + end : Text.Length;
    }
}
