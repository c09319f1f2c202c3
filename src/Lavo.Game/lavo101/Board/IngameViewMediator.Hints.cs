using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// What a table with help shows: which rack stones fit the opened sets, and where the dragged one does.
public sealed partial class IngameViewMediator
{
    /// <summary>The search after additions waits this long for each of them, and for two more.</summary>
    private const float SearchStep = 0.25f;

    /// <summary>
    /// Marks the rack stones that fit the table and returns them, each noted in the first row that takes it. The lavo tile is
    /// never offered, and without help nothing is.
    /// </summary>
    private List<StoneView> FindAdditionalStone()
    {
        var fitting = new List<StoneView>();
        if (!settings.IsHelp)
            return fitting;

        foreach (var row in View.Rows)
        {
            row.usedStones.Clear();
            if (row.IsUsed)
                row.usedStones.AddRange(StonesFitting(row).Except(fitting));
            fitting.AddRange(row.usedStones);
        }

        foreach (var stone in _stones)
            stone.additional.Active = fitting.Contains(stone);

        LightFittingCells();
        return fitting;
    }

    private IEnumerable<StoneView> StonesFitting(StoneGroupContainer row) =>
        from needed in row.Read(_lavoStone).NeededStones()
        from stone in _stones
        where stone.VOControl == needed && FitOf(stone, row) is not null
        select stone;

    private void SearchAfter(float seconds) => View.After(seconds, () => FindAdditionalStone());

    private void SearchAfterAdditions(int count) => SearchAfter((count + 2) * SearchStep);

    /// <summary>A stone that is being drawn cannot be added yet, and the lavo tile would light every row.</summary>
    private void LightFittingCells()
    {
        if (_dragingView is not { VOControl.IsWildcard: false } dragged || dragged == _requestedStone)
            return;

        ClearNearSlot();
        foreach (var row in View.Rows.Where(row => row.IsUsed))
        {
            if (FitOf(dragged, row) is { } fit)
                row.StoneContainerStone[fit.Cell].SelectedInForce();
        }
    }

    /// <summary>Puts out every lit cell.</summary>
    private void ClearNearSlot()
    {
        foreach (var cell in View.Cells)
            cell.Clear();
    }
}
