using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>A table area for series or for pairs. Its rows are numbered down each column, and columns from the left.</summary>
public sealed class StoneContainer : Node
{
    private const int RowsPerColumn = 14;
    private const float ColumnGap = 8;

    public StoneContainer(GroupKind kind, int columns)
    {
        var rows = columns * RowsPerColumn;
        StoneGroupContainer = [.. Enumerable.Range(0, rows).Select(index => new StoneGroupContainer(kind, index))];
        foreach (var row in StoneGroupContainer)
        {
            var (column, line) = Math.DivRem(row.Index, RowsPerColumn);
            Add(row.At(Anchor.TopLeft, x: column * (row.Width + ColumnGap), y: -line * row.Height));
        }

        var first = StoneGroupContainer[0];
        this.Sized(columns * (first.Width + ColumnGap) - ColumnGap, RowsPerColumn * first.Height);
    }

    public IReadOnlyList<StoneGroupContainer> StoneGroupContainer { get; }

    /// <summary>The index of the first row that holds no group; none when the area is full.</summary>
    public int? FreeSlotId() => StoneGroupContainer.FirstOrDefault(row => !row.IsUsed)?.Index;
}
