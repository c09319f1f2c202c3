/*
 * Lays stones from my rack onto rows that are already on the table. The button tries all the
 * stones that FindAdditionalStone returns, and a drag tries one stone on one cell. Both go through
 * AddAdditionalStone, which checks the rules, and SendAdditionalStone, which changes the board at
 * once and returns an entry. SendAdditionalStones then reports the collected entries to the server
 * in one message.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

// My additions to the opened sets.
public sealed partial class IngameViewMediator
{
    private const float AdditionInterval = 0.1f;

    /// <summary>The wait of the stone that the button added last.</summary>
    private float setAdditionalStoneDelay;

    /// <summary>
    /// Null covers a stone without a face, one that does not fit, and one whose end of the row is
    /// closed.
    /// </summary>
    private Fit? FitOf(StoneView stone, StoneGroupContainer row, Side side = Side.None) =>
        stone.VO is { } face && row.Read(_lavoStone).FitOf(face, side) is { } fit && !row.IsClosedAt(fit.Extends) ? fit : null;

    private void OnAdditionalButtonClicked()
    {
        if (!settings.IsHelp)
            GameAlertSignal.Dispatch(_("Yardımsız masada taşları işle butonunu kullanamazsınız."));
        else if (CheckOpened() && CanUseTableButtons)
            AddFittingStones();
    }

    private void AddFittingStones()
    {
        // Dropped stones raise this wait too, so without the reset the first stone would start
        // late.
        setAdditionalStoneDelay = 0;
        var additions = new List<AdditionVO>();
        foreach (var stone in FindAdditionalStone())
        {
            // First throws if no row holds the stone, so this relies on the search having entered
            // it in usedStones.
            var row = View.Rows.First(candidate => candidate.usedStones.Contains(stone));
            // The count is read again for each stone, so the button stops quietly at the last one
            // instead of raising the alert. A refused stone is skipped and the others go on.
            if (_stones.Count > 1 && AddAdditionalStone(stone, row, Side.None, fast: false) is { } addition)
                additions.Add(addition);
        }

        SendAdditionalStones(additions, fast: false);
    }

    private bool DropOnCell(StoneView stone, StoneContainerStoneVO cell)
    {
        var row = cell.Row;
        if (!row.IsUsed || (row.IsDouble && stone.VO == _lavoStone))
            return false;

        if (AddAdditionalStone(stone, row, row.Read(_lavoStone).SideOf(cell.NId), fast: true) is not { } addition)
            return false;

        SendAdditionalStones([addition], fast: true);
        return true;
    }

    /// <summary>Lays a rack stone in a row if the rules allow it, and returns what the server has to be told.</summary>
    private AdditionVO? AddAdditionalStone(StoneView stone, StoneGroupContainer row, Side side, bool fast)
    {
        if (!MustPlay || !CheckOpened())
            return null;

        if (FitOf(stone, row, side) is not { } fit)
        {
            // A closed end gets an explanation; a stone that simply does not fit is refused
            // without one.
            if (row.IsClosedAt(side))
                GameAlertSignal.Dispatch(ClosedEndMessage(side));
            return null;
        }

        // One stone must stay in hand to finish with. The last one may go only if it frees a lavo
        // tile from a series row, since that tile comes to the rack in its place.
        if (_stones.Count == 1 && !(fit.FreesLavo && !row.IsDouble))
        {
            GameAlertSignal.Dispatch(_("İşlediğinizde bitmek için elinizde taş kalmıyor."));
            return null;
        }

        return SendAdditionalStone(stone, row, fit, fast);
    }

    /// <summary>Sends the stone to its cell, and returns its entry for <see cref="SendAdditionalStones"/>.</summary>
    private AdditionVO SendAdditionalStone(StoneView stone, StoneGroupContainer row, Fit fit, bool fast)
    {
        if (fit.FreesLavo)
            CreateLavoStone();

        // The wait grows for pairs rows as well, though they do not use it: series, pairs, series
        // gives waits of 0.1, 0 and 0.3.
        setAdditionalStoneDelay += AdditionInterval;
        var delay = fast || row.IsDouble ? 0 : setAdditionalStoneDelay;
        SetAdditionalStone(stone, row, fit, fast, delay);
        if (delay > 0)
            ClickAfter(stone, delay);
        // The search is left out because AddFittingStones may still be walking through the last
        // result; SendAdditionalStones schedules the next one.
        UpdateStonesDictionary(findAdditionalStones: false);

        var isLavoInRun = stone.VO == _lavoStone && fit.Extends != Side.None;
        // Only a lavo tile that extends a row has its place sent, as one more than its cell: cell
        // 3 goes out as 4.
        var sendAdditionalN = isLavoInRun ? fit.Cell + 1 : AdditionVO.NoNumber;
        return new AdditionVO(stone.VO!, row.Kind, row.Index, sendAdditionalN);
    }

    private bool CheckOpened() => Allows(HasOpened ? null : _("Elinizi açmadan taş işleyemezsiniz."));

    /// <summary>
    /// Any side but Left gets the text for the right end.
    /// </summary>
    private string ClosedEndMessage(Side end) => end == Side.Left
        ? _(
            "Bu tur için, bu perin sol tarafına 2'den fazla taş işleyemezsiniz. Lütfen sıranın tekrar size gelmesini bekleyiniz")
        : _(
            "Bu tur için, bu perin sağ tarafına 2'den fazla taş işleyemezsiniz. Lütfen sıranın tekrar size gelmesini bekleyiniz");

    private void SendAdditionalStones(List<AdditionVO> additions, bool fast)
    {
        if (fast)
            SearchAfter(SearchStep);
        else
            SearchAfterAdditions(additions.Count);

        if (additions.Count > 0)
            Send(LavoExtensionCommands.AdditionalStone, new() { ["s"] = DataArray.Of(additions, addition => addition.ToData()) });
    }
}
