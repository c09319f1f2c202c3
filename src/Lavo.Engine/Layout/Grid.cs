/*
 * Computes columns, rows and content size, fits the group to them, then places each child by its
 * index.
 */
using System.Numerics;

namespace Lavo.Engine;

/// <summary>Gives its children cells of one size, row by row.</summary>
public class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set => SetLayout(ref field, value); } = new(100);

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    protected override void Arrange(List<Node> children)
    {
        var pitch = CellSize + new Vector2(Spacing);
        // With a room of 320, cells of 100 and spacing of 10, 330 / 110 gives 3 columns; seven
        // children then need (7 + 2) / 3 = 3 rows.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing) / pitch.X));
        var rows = (children.Count + columns - 1) / columns;
        var content = Vector2.Max(Vector2.Zero, pitch * new Vector2(columns, rows) - new Vector2(Spacing));

        // Comes before the origin, because fitting can change Room.
        FitTo(content);
        var origin = (Room - content) * AlignFromTop;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            children[i].Size = CellSize;
            Place(children[i], origin + pitch * new Vector2(column, row));
        }
    }
}
