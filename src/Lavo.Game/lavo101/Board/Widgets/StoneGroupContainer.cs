using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;

namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>One row of a table area, which holds one opened group.</summary>
public sealed class StoneGroupContainer : Node
{
    private int addedLeftCount;
    private int addedRightCount;

    public StoneGroupContainer(GroupKind kind, int index)
    {
        (Kind, Index) = (kind, index);
        var cells = IsDouble ? TableRow.PairCells : TableRow.SeriesCells;
        var (width, height) = (StoneView.TableSize.X, StoneView.TableSize.Y);
        this.Sized(cells * width, height);
        StoneContainerStone = [.. Enumerable.Range(0, cells).Select(cell =>
            Add(new StoneContainerStoneVO(this, cell).CenteredAt(Anchor.Left, x: (cell + 0.5f) * width)))];
    }

    public GroupKind Kind { get; }

    /// <summary>The row's number in its area, by which the server knows it.</summary>
    public int Index { get; }

    public IReadOnlyList<StoneContainerStoneVO> StoneContainerStone { get; }

    public bool IsUsed => StoneContainerStone.Any(cell => cell.Top is not null);

    public bool IsDouble => Kind == GroupKind.Pairs;

    /// <summary>The rack stones that the latest search found to fit this row and no earlier one.</summary>
    public List<StoneView> usedStones { get; } = [];

    /// <summary>One of the cells is lit for the dragged stone.</summary>
    private bool HasAdditionalSlot => StoneContainerStone.Any(cell => cell.IsForceSelectedIn);

    /// <summary>The row as the rules see it at this moment.</summary>
    public TableRow Read(StoneVO lavo) => new(Kind, StoneContainerStone.Select(cell => cell.Top?.VO), lavo);

    /// <summary>Whether I have added all that one turn allows at this end of the run.</summary>
    public bool IsClosedAt(Side end) => end switch
    {
        Side.Left => addedLeftCount >= TableRow.AdditionsPerSide,
        Side.Right => addedRightCount >= TableRow.AdditionsPerSide,
        _ => false,
    };

    public void CountAdditionAt(Side end)
    {
        if (end == Side.Left)
            addedLeftCount++;
        else if (end == Side.Right)
            addedRightCount++;
    }

    public void clearUsedCount() => addedLeftCount = addedRightCount = 0;

    /// <summary>Lights the row and the cell under the pointer, provided that the dragged stone is known to fit the row.</summary>
    public void Highlight(StoneContainerStoneVO? hovered)
    {
        var isLit = hovered?.Row == this && HasAdditionalSlot;
        foreach (var cell in StoneContainerStone)
        {
            if (!isLit)
                cell.NotSelected();
            else if (cell == hovered)
                cell.SelectedIn();
            else
                cell.Selected();
        }
    }
}
