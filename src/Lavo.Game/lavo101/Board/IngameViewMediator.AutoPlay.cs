using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// Turns that are played for me: by the board when my time is up, or by the server when the board stays silent.
public sealed partial class IngameViewMediator
{
    /// <summary>How long a stone that was drawn for me shows before it is discarded.</summary>
    private const float AutoDiscardDelay = 0.2f;

    private void OnIngameAutoPlay()
    {
        if (!IsMyTurn)
            return;

        if (stoneAnimationCount > 0)
        {
            lockButton = true;
            IngameModel.ResendActiveSlot(IngameActiveSlotChangedSignal.ShortTimer);
            return;
        }

        RevertMultipleStones();
        if (_isPickStoneToDeck)
        {
            GetBack(fast: true);
            AutoDiscard(_stones.FindLast(stone => stone.VO != _lavoStone) ?? _stones[0]);
        }
        else if (_deckStone is not null)
        {
            GetBack(fast: true);
            var drawn = DrawInstead(_deckStone);
            _waitAnimation = true;
            drawn.After(AutoDiscardDelay, () => AutoDiscard(drawn));
        }
    }

    /// <summary>
    /// Draws from the deck in a turn that was undone; a side stone that has come back from the table goes first.
    /// </summary>
    private StoneView DrawInstead(StoneVO deckStone)
    {
        GiveBack(fast: true);

        var drawn = CreateStoneOnDeck(deckStone, HideLavo.WithHelp);
        _deckStone = null;
        _isPickStoneToDeck = _callYourTurn = true;
        drawn.SortOrder = SortOrders.DraggedStone;
        PutToSlot(ReadRack().LastFreeSlot(), drawn, fast: false);
        UpdateStonesDictionary();
        return drawn;
    }

    private void AutoDiscard(StoneView stone)
    {
        _waitAnimation = false;

        // The turn may have ended while the drawn stone was being shown.
        if (!IsMyTurn)
            return;

        ThrowStone(stone, autoPlay: true);
        ArrangeStones(_isOpenedDouble, fast: true);
    }

    /// <summary>The server has undone my turn as auto-play does, and ended it with a discard of its own.</summary>
    private void FollowServersMove(StoneVO discard)
    {
        FollowServersDraw(_deckStone ?? discard);
        EndTurn(RackStone(discard) ?? PlaceAtActiveSeat(CreateStone(discard, HideLavo.Never)));
    }

    /// <summary>Leaves my turn with nothing laid and the deck drawn from.</summary>
    private void FollowServersDraw(StoneVO deckStone)
    {
        RevertMultipleStones();
        _flyingStones.Clear();
        TakeBackLaidStones();
        if (!_isPickStoneToDeck)
            DrawInstead(deckStone);
    }
}
