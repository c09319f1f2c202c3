using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// Collecting back what was laid in this turn, by me or by another seat.
public sealed partial class IngameViewMediator
{
    /// <summary>The stones that the active seat has opened in this turn.</summary>
    private readonly List<StoneView> openedStoneList = [];

    /// <summary>The stones that the active seat has added to rows in this turn.</summary>
    private readonly List<StoneView> additionaledStoneList = [];

    /// <summary>The lavo tiles that this turn's additions have brought to the rack on screen.</summary>
    private int additionalLavoReplaceCount;

    /// <summary>I have collected back in this turn.</summary>
    private bool _isGetBack;

    private IEnumerable<StoneView> LaidStones => openedStoneList.Concat(additionaledStoneList);

    private void OnGetBackButtonClicked()
    {
        if (CanUseTableButtons)
            GetBack(fast: false);
    }

    /// <param name="fast">For auto-play: the side stone goes back too, and the server undoes the rest by itself.</param>
    private void GetBack(bool fast)
    {
        if (fast)
        {
            GiveBack(fast: false);
            TakeBackLaidStones();
        }
        else if (LaidStones.Any() && Allows(_isGetBack ? _("Aynı turda elinizi bir kez toplayabilirsiniz.") : null))
        {
            _isGetBack = true;
            SendCancellations();

            var byPairs = _isOpenedDouble;
            TakeBackLaidStones();
            ArrangeStones(byPairs, fast: true);
        }
    }

    private void SendCancellations()
    {
        if (additionaledStoneList.Count > 0)
            Send(LavoExtensionCommands.CancelledAdditionalStones);
        if (openedStoneList.Count > 0)
            Send(LavoExtensionCommands.CancelledOpenStones);
    }

    /// <summary>Returns my openings and additions of this turn to the rack, and the hand to what it was before them.</summary>
    private void TakeBackLaidStones()
    {
        var laid = LaidStones.ToList();
        if (laid.Count == 0)
            return;

        (_isOpenedSerial, _isOpenedDouble) = (_isOpenedSerialTemp, _isOpenedDoubleTemp);
        SetContainerUsed();
        ReturnToRack(laid, fast: true);
        MakeTableMovesFinal();
    }

    private void RunCancelOpenStones() => ReplayCancel(openedStoneList);

    private void RunCancelAdditionalStones() => ReplayCancel(additionaledStoneList);

    private void ReplayCancel(List<StoneView> laid)
    {
        if (IsWatchedMove)
        {
            ReturnToRack(laid, fast: false);
            RearrangeWatchedRack();
        }
        else
        {
            _flyingStones.ExceptWith(laid);
            laid.ForEach(stone => stone.Destroy());
            UpdateStonesDictionary();
        }

        laid.Clear();
    }

    /// <summary>Lines the rack up from its first slot, the returning stones last, and gives up the freed lavo tiles.</summary>
    private void ReturnToRack(List<StoneView> laid, bool fast)
    {
        _flyingStones.ExceptWith(laid);
        _stones.AddRange(laid);
        ClearAdditionalLavoStones();
        foreach (var (slot, stone) in _stones.Index())
            AddToSlot(slot, stone, fast);

        UpdateStonesDictionary();
    }

    /// <summary>A freed tile may have been laid again; then it is given up when that move is taken back.</summary>
    private void ClearAdditionalLavoStones()
    {
        var tiles = _stones.FindAll(stone => stone.VO == _lavoStone && stone != _pickedLeftStone);
        foreach (var tile in tiles.Take(additionalLavoReplaceCount))
        {
            additionalLavoReplaceCount--;
            _stones.Remove(tile);
            tile.Destroy();
        }
    }

    /// <summary>What was laid in this turn can no longer be taken back.</summary>
    private void MakeTableMovesFinal()
    {
        openedStoneList.Clear();
        additionaledStoneList.Clear();
        additionalLavoReplaceCount = 0;
        SetContainerUsed();
    }

    /// <summary>Opens both ends of every row for additions again.</summary>
    private void SetContainerUsed()
    {
        foreach (var row in View.Rows)
            row.clearUsedCount();
    }
}
