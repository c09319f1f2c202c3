using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// My turn: drawing, taking and giving back the side stone, discarding and finishing.
public sealed partial class IngameViewMediator
{
    /// <summary>How long a side stone that was given back cannot be taken again.</summary>
    private const float GivenBackRest = 0.21f;

    private bool _isPickStoneToDeck;
    private bool _isPickStoneToLeftSpace;

    /// <summary>My discard is on its way: the seat is still the active one, but its turn is over.</summary>
    private bool _hasDiscarded;

    /// <summary>The play buttons are to appear when the drawn stone reaches the rack.</summary>
    private bool _callYourTurn;

    /// <summary>The stone drawn from the deck, while the pointer holds it.</summary>
    private StoneView? _requestedStone;

    /// <summary>The side stone taken in this turn.</summary>
    private StoneView? _pickedLeftStone;

    /// <summary>The last stone, kept in case the server refuses the finish.</summary>
    private StoneView? _finishedStone;

    private bool IsMyTurn => IsMyMove && !_hasDiscarded;

    private bool HasDrawn => _isPickStoneToDeck || _isPickStoneToLeftSpace;

    private bool MayDraw => CheckGS() && IsMyTurn && !HasDrawn;

    private bool MustPlay => CheckGS() && IsMyTurn && HasDrawn;

    private string OynamaSirasiSizdeDegil => _("Oynama sırası sizde değil.");

    private string CannotFinish => _("Eliniz Bitemiyor. \n Lütfen perlerinizi kontrol ediniz!");

    /// <summary>True when there is no refusal; otherwise the player is told.</summary>
    private bool Allows(string? refusal)
    {
        if (refusal is not null)
            GameAlertSignal.Dispatch(refusal);
        return refusal is null;
    }

    private void RequestStoneStart()
    {
        if (!AcceptsPress || !MayDraw || _deckStone is null)
            return;

        _requestedStone = CreateStoneOnDeck(_deckStone, HideLavo.Always);
        _deckStone = null;
        _isPickStoneToDeck = _callYourTurn = true;
        StartDrag(_requestedStone);
        _requestedStone.slot = View.BoardSlots[ReadRack().FirstFreeSlot()];
        UpdateStonesDictionary();

        SendDraw(DrawSource.Deck);
        Play(LavoSounds.Instance.PickStoneSound);
    }

    private void RequestStoneStop()
    {
        if (_requestedStone is not { } stone)
            return;

        EndDrag();
        var slot = GetNearSlot(stone);
        PutToSlot(slot?.SlotId ?? ReadRack().FirstFreeSlot(), stone, fast: false);
        UpdateStonesDictionary();
        if (slot is null && stone.Collisions.Contains(View.BottomContainer))
            ThrowStone(stone, autoPlay: false);
    }

    private void TakeSideStone(StoneView stone)
    {
        _pickedLeftStone = stone;
        _isPickStoneToLeftSpace = _callYourTurn = true;
        View.GiveBackStoneButton.Active = true;
        SendDraw(DrawSource.Side);
    }

    private void SendDraw(DrawSource from) => Send(LavoExtensionCommands.RequestStone, new() { ["sp"] = (int)from });

    private void OnGiveBackButtonClicked() => GiveBack(fast: false);

    /// <summary>Puts the side stone back if it is on the rack; with <paramref name="fast"/> the server is not told.</summary>
    private bool GiveBack(bool fast)
    {
        if (_pickedLeftStone is not { } stone || stoneAnimationCount > 0 || !_stones.Contains(stone))
            return false;

        _pickedLeftStone = null;
        _isPickStoneToLeftSpace = View.GiveBackStoneButton.Active = false;
        stone.slot = null;
        DropOnPile(View.LeftContainer, stone);
        stone.Interactable = false;
        stone.After(GivenBackRest, () => stone.Interactable = true);
        UpdateStonesDictionary();
        YourTurn.Dispatch(false);
        if (!fast)
            Send(LavoExtensionCommands.BackRequestStone);
        return true;
    }

    /// <summary>Discards the stone and tells the server, unless a rule forbids it; auto-play is asked no questions.</summary>
    private bool ThrowStone(StoneView stone, bool autoPlay)
    {
        if (!autoPlay && !MayDiscard(stone))
            return false;

        EndTurn(stone);
        Send(autoPlay ? LavoExtensionCommands.AutoPlay : LavoExtensionCommands.ThrownStone, new() { ["s"] = stone.VO?.ToData() });
        if (!autoPlay)
            IngameCleanAutoPlayCount.Dispatch();
        return true;
    }

    private bool MayDiscard(StoneView stone) =>
        Allows(DiscardRefusal()) && stoneAnimationCount == 0 && Allows(SideStoneRefusal(stone));

    private bool TryFinishGame(StoneView stone)
    {
        var refusal = DiscardRefusal() ?? (_stones.Count > 1 ? CannotFinish : null);
        if (!Allows(refusal) || !ThrowStone(stone, autoPlay: false))
            return false;

        _finishedStone = stone;
        return true;
    }

    private string? DiscardRefusal()
    {
        if (!CheckGS() || !IsMyTurn)
            return OynamaSirasiSizdeDegil;

        return HasDrawn ? null : _("Önce taş almalısınız.");
    }

    /// <summary>The side stone never goes in the turn it was taken, not even as the last stone.</summary>
    private string? SideStoneRefusal(StoneView discard)
    {
        if (_pickedLeftStone?.VO is not { } side)
            return null;

        if (discard.VO == side)
            return _("Yandan aldığınız taşı atamazsınız!");

        return _stones.Count == 1 || LaidStones.Any(stone => stone.VO == side) || RackStone(side) is null
            ? null
            : _("Yandan taş aldığınız için elinizi açmalısınız!\nYa da aldığınız taşı geri bırakmalısınız!");
    }

    /// <summary>Ends my turn on the board with this discard.</summary>
    private void EndTurn(StoneView stone)
    {
        YourTurn.Dispatch(false);
        ClearTurn();
        _hasDiscarded = true;
        _waitAnimation = false;
        (_isOpenedSerialTemp, _isOpenedDoubleTemp) = (_isOpenedSerial, _isOpenedDouble);
        _isOpened = HasOpened;
        MakeTableMovesFinal();
        ShowRackButtons();

        StopTimerSound();
        StopPlayerTimer.Dispatch();
        SlideToPile(View.BottomContainer, stone);
        Play(LavoSounds.Instance.ThrowStoneSound);
        UpdateStonesDictionary();
    }

    private void ClearTurn()
    {
        _isPickStoneToDeck = _isPickStoneToLeftSpace = _isGetBack = _callYourTurn = false;
        _pickedLeftStone = null;
        View.GiveBackStoneButton.Active = false;
    }

    /// <summary>The last stone returns, and the turn goes on from where it was drawn.</summary>
    private void OnFinishRefused()
    {
        if (_finishedStone is { } stone)
        {
            _finishedStone = null;
            _hasDiscarded = false;
            _isPickStoneToDeck = _callYourTurn = true;
            RevertStone(stone);
            UpdateStonesDictionary();
        }

        ShowDialog(CannotFinish);
    }
}
