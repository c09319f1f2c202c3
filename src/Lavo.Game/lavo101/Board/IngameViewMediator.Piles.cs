using Assets.Game.Scripts.IngameService.Models;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// The deck and the discard piles, and the other seats' draws and discards.
public sealed partial class IngameViewMediator
{
    private const float SlideTime = 0.2f;

    /// <summary>A discard's slide, and the moment that it takes to settle.</summary>
    private const float DiscardTime = 0.3f;

    /// <summary>The pause between one turn's discard and the next turn's first move.</summary>
    private const float TurnPause = 0.2f;

    private readonly Dictionary<IngamePlayerPosition, StonePlace> _containers = [];

    /// <summary>The stone that the next draw from the deck gives, when the server has told it.</summary>
    private StoneVO? _deckStone;

    /// <summary>The stones of the deck and the indicator.</summary>
    private int _stoneCount;

    /// <summary>The active seat's rack is on screen, though its moves are made elsewhere.</summary>
    private bool IsWatchedMove => _watchesRack && IngameModel.ActivePosition == IngamePlayerPosition.Bottom;

    /// <summary>The pile that the active seat may take from.</summary>
    private StonePlace? SidePile => PileOf(IngameModel.CalculateSlot(-1, IngameModel.ActiveSlot));

    /// <summary>Where the active seat's stones come from and go to, on the canvas.</summary>
    private Vector2 ActiveSeatPlace => (IngameModel.GetPlayerIndicator(IngameModel.ActiveSlot) ?? View).WorldRect.Center;

    private void SetUpPiles()
    {
        var hasTwoSeats = RoomService.CurrentGame?.MaxUsers == 2;
        _containers[IngamePlayerPosition.Bottom] = View.BottomContainer;
        _containers[IngamePlayerPosition.Right] = View.RightContainer;
        _containers[IngamePlayerPosition.Left] = View.LeftContainer;

        // A lone opponent plays before me, so he discards where I take from.
        _containers[IngamePlayerPosition.Top] = hasTwoSeats ? View.LeftContainer : View.TopContainer;
        View.RightContainer.Active = View.TopContainer.Active = !hasTwoSeats;
    }

    private StonePlace? PileOf(int seat) => _containers.GetValueOrDefault(IngameModel.GetPosition(seat));

    /// <summary>Sets the count, or with <paramref name="update"/> adds to it. The deck shows it without the indicator.</summary>
    private void SetStoneCount(int value, bool update)
    {
        _stoneCount = update ? _stoneCount + value : value;
        View.TableTilesContainer.Show(_stoneCount - 1);
    }

    /// <summary>Makes the stone the pile's top one; one that is on screen stays where it is.</summary>
    private void PutOnPile(StonePlace? pile, StoneView stone)
    {
        if (pile is null)
            return;

        StoneActive(stone);
        stone.SetParent(pile, keepWorldPlace: stone.Parent is not null);
        stone.UpdateStone(isBig: true);
        stone.Interactable = pile == View.LeftContainer;
    }

    private void DropOnPile(StonePlace pile, StoneView stone)
    {
        PutOnPile(pile, stone);
        RestOnPile(stone);
    }

    private void SlideToPile(StonePlace pile, StoneView stone)
    {
        PutOnPile(pile, stone);
        stone.SortOrder = SortOrders.FlyingStone;
        stone.MoveTo(Vector2.Zero, SlideTime);
        stone.After(DiscardTime, () => RestOnPile(stone));
    }

    private static void RestOnPile(StoneView stone)
    {
        stone.AnchoredPosition = Vector2.Zero;
        stone.SortOrder = null;
        stone.Normal();
    }

    private float RunThrownStone(ThrownStoneVO vo)
    {
        if (PileOf(IngameModel.ActiveSlot) is not { } pile)
            return 0;

        if (IsMyMove && !_hasDiscarded && vo.Stone is not null)
            FollowServersMove(vo.Stone);

        MakeTableMovesFinal();
        if (IsMyMove || vo.Stone is null)
        {
            PassTurn(vo);
            return TurnPause;
        }

        SlideToPile(pile, PlaceAtActiveSeat(TakeFromActiveSeat(vo.Stone, HideLavo.Never)));
        RearrangeWatchedRack();
        View.After(DiscardTime, () =>
        {
            PassTurn(vo);
            Play(LavoSounds.Instance.ThrowStoneSound);
        });
        return DiscardTime + TurnPause;
    }

    private void PassTurn(ThrownStoneVO vo)
    {
        _deckStone = vo.DeckStone;
        SetActiveSlot(vo.NextSlot);
    }

    private float RunRequestStone(DrawSource from)
    {
        if (from == DrawSource.Deck)
            SetStoneCount(-1, update: true);

        // A draw of mine that the board does not show: the server made it, or a table state crossed it and wiped it out.
        if (from == DrawSource.Deck && IsMyTurn && _deckStone is { } unseen)
            FollowServersDraw(unseen);
        if (IsMyMove)
            return 0;

        // The stone under a pile's top one is unknown to those who joined later.
        var stone = from == DrawSource.Deck ? CreateStoneOnDeck(null, HideLavo.WithHelp) : SidePile?.Top;
        if (stone is not null)
        {
            StoneActive(stone);
            stone.SetParent(View.Tiles, keepWorldPlace: true);
            stone.SortOrder = SortOrders.FlyingStone;
            stone.MoveToWorld(ActiveSeatPlace, SlideTime);
        }

        View.After(SlideTime, () => FinishDraw(stone, from));
        return SlideTime;
    }

    private void FinishDraw(StoneView? stone, DrawSource from)
    {
        Play(LavoSounds.Instance.PickStoneSound);
        if (from == DrawSource.Deck)
        {
            if (IsWatchedMove && stone is not null)
                UpdateStoneView(stone, _deckStone, HideLavo.Never);
            _deckStone = null;
        }

        if (IsWatchedMove && stone is { VO: not null })
        {
            PutToSlot(ReadRack().FirstFreeSlot(), stone, fast: false);
            UpdateStonesDictionary();
        }
        else
        {
            stone?.Destroy();
        }
    }

    private void RunBackRequestStone(BackRequestStoneVO vo)
    {
        if (vo.Stone is null || SidePile is not { } pile)
            return;

        DropOnPile(pile, TakeFromActiveSeat(vo.Stone, HideLavo.Never));
        RearrangeWatchedRack();
    }

    /// <summary>A new stone for one that the active seat plays; if his rack is on screen, it loses that stone.</summary>
    private StoneView TakeFromActiveSeat(StoneVO face, HideLavo hideLavo)
    {
        if (IsWatchedMove && RackStone(face) is { } played)
        {
            _stones.Remove(played);
            played.Destroy();
        }

        return CreateStone(face, hideLavo);
    }

    private StoneView PlaceAtActiveSeat(StoneView stone)
    {
        View.Tiles.Add(stone).WorldPosition = ActiveSeatPlace;
        return stone;
    }

    private void RearrangeWatchedRack()
    {
        if (!IsWatchedMove)
            return;

        UpdateStonesDictionary();
        ArrangeStones(_isOpenedDouble, fast: false);
    }
}
