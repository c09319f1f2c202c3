using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

// My additions to the opened sets, and the hints that a table with help gives for them.
public sealed partial class IngameViewMediator
{
    private const float AdditionInterval = 0.1f;

    /// <summary>Each rack stone that fits the table, with the first row that takes it. The lavo tile is never offered.</summary>
    private List<(StoneView Stone, StoneGroupContainer Row)> FindAdditionalStone()
    {
        var fitting = from row in View.Rows
                      where row.IsUsed
                      from needed in row.Read(_lavoStone).NeededStones()
                      from stone in _stones
                      where stone.VO?.ControlValue(_lavoStone) == needed && FitOf(stone, row, Side.None) is not null
                      select (stone, row);
        return [.. fitting.DistinctBy(match => match.stone)];
    }

    private Fit? FitOf(StoneView stone, StoneGroupContainer row, Side side) =>
        stone.VO is { } face && row.Read(_lavoStone).FitOf(face, side) is { } fit && !row.IsClosedAt(fit.Extends) ? fit : null;

    /// <summary>Marks the rack stones that fit, and lights the cells that the dragged stone fits.</summary>
    private void ShowHints()
    {
        if (!settings.IsHelp)
            return;

        var fitting = FindAdditionalStone().ConvertAll(match => match.Stone);
        foreach (var stone in _stones)
            stone.additional.Active = fitting.Contains(stone);

        ClearNearSlot();
        if (_dragingView is not { } dragged || dragged.VO == _lavoStone)
            return;

        foreach (var row in View.Rows.Where(row => row.IsUsed))
        {
            if (FitOf(dragged, row, Side.None) is { } fit)
                row.StoneContainerStone[fit.Cell].SelectedInForce();
        }
    }

    /// <summary>Puts out every lit cell.</summary>
    private void ClearNearSlot()
    {
        foreach (var cell in View.Cells)
            cell.Clear();
    }

    private void OnAdditionalButtonClicked()
    {
        if (!settings.IsHelp)
            GameAlertSignal.Dispatch(_("Yardımsız masada taşları işle butonunu kullanamazsınız."));
        else if (CheckOpened() && CanUseTableButtons)
            AddFittingStones();
    }

    private void AddFittingStones()
    {
        var additions = new List<AdditionVO>();
        foreach (var (stone, row) in FindAdditionalStone())
        {
            var delay = (additions.Count + 1) * AdditionInterval;
            if (_stones.Count > 1 && AddAdditionalStone(stone, row, Side.None, fast: false, delay) is { } addition)
                additions.Add(addition);
        }

        SendAdditionalStones(additions);
    }

    private bool DropOnCell(StoneView stone, StoneContainerStoneVO cell)
    {
        var row = cell.Row;
        if (!row.IsUsed || (row.Kind == GroupKind.Pairs && stone.VO == _lavoStone))
            return false;

        if (AddAdditionalStone(stone, row, row.Read(_lavoStone).SideOf(cell.NId), fast: true, delay: 0) is not { } addition)
            return false;

        SendAdditionalStones([addition]);
        return true;
    }

    /// <summary>Lays a rack stone in a row if the rules allow it, and returns what the server has to be told.</summary>
    private AdditionVO? AddAdditionalStone(StoneView stone, StoneGroupContainer row, Side side, bool fast, float delay)
    {
        if (!MustPlay || !CheckOpened() || stone.VO is not { } face)
            return null;

        if (FitOf(stone, row, side) is not { } fit)
        {
            if (row.IsClosedAt(side))
                GameAlertSignal.Dispatch(ClosedEndMessage(side));
            return null;
        }

        if (_stones.Count == 1 && !(fit.FreesLavo && row.Kind == GroupKind.Series))
        {
            GameAlertSignal.Dispatch(_("İşlediğinizde bitmek için elinizde taş kalmıyor."));
            return null;
        }

        if (fit.FreesLavo)
            CreateLavoStone();
        SetAdditionalStone(stone, row, fit, fast, delay);
        UpdateStonesDictionary();

        var isLavoInRun = face == _lavoStone && fit.Extends != Side.None;
        return new AdditionVO(face, row.Kind, row.Index, isLavoInRun ? fit.Cell + 1 : AdditionVO.NoNumber);
    }

    private bool CheckOpened()
    {
        if (!HasOpened)
            GameAlertSignal.Dispatch(_("Elinizi açmadan taş işleyemezsiniz."));
        return HasOpened;
    }

    private string ClosedEndMessage(Side end) => end == Side.Left
        ? _(
            "Bu tur için, bu perin sol tarafına 2'den fazla taş işleyemezsiniz. Lütfen sıranın tekrar size gelmesini bekleyiniz")
        : _(
            "Bu tur için, bu perin sağ tarafına 2'den fazla taş işleyemezsiniz. Lütfen sıranın tekrar size gelmesini bekleyiniz");

    private void SendAdditionalStones(List<AdditionVO> additions)
    {
        if (additions.Count > 0)
            Send(LavoExtensionCommands.AdditionalStone, new() { ["s"] = DataArray.Of(additions, addition => addition.ToData()) });
    }
}
