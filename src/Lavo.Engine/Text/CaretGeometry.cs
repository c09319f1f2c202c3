using System.Numerics;

namespace Lavo.Engine;

/// <summary>Between positions in a text and points in its layout, counted right and down from its top left corner.</summary>
internal static class CaretGeometry
{
    public static TextLine LineOf(this TextLayout layout, int index) =>
        layout.Lines.FindLast(line => line.Start <= index) ?? layout.Lines[0];

    public static float XOf(this TextLine line, int index) =>
        line.Symbols.FindIndex(placed => placed.Symbol.Index >= index) is var found and >= 0 ? line.Symbols[found].X : line.End;

    public static int IndexAt(this TextLayout layout, Vector2 point, int textLength)
    {
        var row = Math.Max(0, layout.Lines.FindLastIndex(line => line.Top <= point.Y));
        foreach (var placed in layout.Lines[row].Symbols)
        {
            if (point.X < placed.X + placed.Advance / 2)
                return placed.Symbol.Index;
        }

        // Before the break that ends the line, so that the caret stays on it.
        return row + 1 < layout.Lines.Count ? layout.Lines[row + 1].Start - 1 : textLength;
    }
}
