using System.Globalization;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// The rack: putting stones into its slots, making room, arranging, and keeping count of what lies on it.
public sealed partial class IngameViewMediator
{
    private const float GlideTime = 0.2f;
    private const float PushTime = 0.5f;

    /// <summary>The rack's stones in slot order, then those that are being dragged.</summary>
    private readonly List<StoneView> _stones = [];

    private Rack ReadRack() => new([.. View.BoardSlots.Select(slot => slot.Top?.VO)]);

    private StoneView? RackStone(StoneVO? face) => _stones.Find(stone => stone.VO == face);

    /// <summary>A new stone that is not on the board yet; with <paramref name="hideLavo"/> a lavo tile lies face down.</summary>
    private StoneView CreateStone(StoneVO? face, bool hideLavo = false)
    {
        var stone = new StoneView(face) { IsBlank = hideLavo && face == _lavoStone };
        stone.Handlers.PointerDown = pointer => OnStonePointerDown(stone);
        stone.Handlers.PointerUp = pointer => OnStonePointerUp(stone);
        return stone;
    }

    /// <param name="slotId">The slot that the stone is meant for.</param>
    /// <param name="stone">A stone from anywhere.</param>
    /// <param name="fast">The stone pops up in the slot instead of gliding there.</param>
    /// <param name="control">Makes room in a taken slot; otherwise the caller moves that slot's stone as well.</param>
    private void PutToSlot(int slotId, StoneView stone, bool fast, bool control = true)
    {
        stone.Park();
        stone.SetParent(View.BoardSlots[control ? MakeRoom(slotId, stone) : slotId], keepWorldPlace: stone.Parent is not null);
        stone.slot = null;
        stone.UpdateStone(isBig: true);
        stone.Interactable = _interactable;
        stone.Settle(GlideTime).Eased(Ease.InOutQuint);
        if (fast)
        {
            stone.AnchoredPosition = Vector2.Zero;
            stone.Pop();
        }

        if (_callYourTurn && HasDrawn)
        {
            _callYourTurn = false;
            YourTurn.Dispatch(true);
        }
    }

    /// <summary>Frees the slot for the stone; when its row is full, names the slot that the stone goes to instead.</summary>
    private int MakeRoom(int slotId, StoneView stone)
    {
        var rack = ReadRack();
        if (rack.IsFree(slotId) || Push(slotId, Side.Right) || Push(slotId, Side.Left))
            return slotId;

        return stone.slot is SlotVO origin && rack.IsFree(origin.SlotId) ? origin.SlotId : rack.FirstFreeSlot();
    }

    /// <summary>Shifts the slot's stone, and those that it touches on that side, towards the next gap of the row.</summary>
    private bool Push(int slotId, Side side)
    {
        var pushed = ReadRack().Pushed(slotId, side);
        foreach (var slot in pushed)
        {
            var stone = View.BoardSlots[slot].Top!;
            stone.Park();
            stone.SetParent(View.BoardSlots[slot + (int)side], keepWorldPlace: true);
            stone.Settle(PushTime).Eased(Ease.InOutQuint);
        }

        return pushed.Length > 0;
    }

    private void RemoveFromSlot(StoneView stone)
    {
        stone.slot = stone.Parent;
        stone.SetParent(View.BoardDragSlot, keepWorldPlace: true);
        stone.Lift();
    }

    /// <summary>Sends a lifted stone back to where it came from, making room there if others have slid into its slot.</summary>
    private void RevertStone(StoneView stone)
    {
        if (stone.slot is SlotVO origin)
            PutToSlot(origin.SlotId, stone, fast: false);
        else if (stone.slot is StonePlace pile)
            SlideToPile(pile, stone);

        stone.slot = null;
    }

    private void OnSortSerialButtonClicked() => ArrangeStones(isDouble: false, fast: false);

    private void OnSortDoubleButtonClicked() => ArrangeStones(isDouble: true, fast: false);

    private void ArrangeStones(bool isDouble, bool fast)
    {
        if (stoneAnimationCount > 0)
            return;

        var faces = _stones.ConvertAll(stone => stone.VO!);
        var slots = isDouble ? PairsArrangement.Arrange(faces, _lavoStone) : SeriesArrangement.Arrange(faces, _lavoStone);
        foreach (var (stone, slot) in _stones.Zip(slots))
            PutToSlot(slot, stone, fast, control: false);

        UpdateStonesDictionary();
    }

    /// <summary>Follows every change of rack or table: lists the rack anew and brings hints and score up to date.</summary>
    private void UpdateStonesDictionary()
    {
        _stones.Clear();
        _stones.AddRange(View.BoardSlots.Append(View.BoardDragSlot).SelectMany(place => place.Children).OfType<StoneView>());
        ShowHints();
        CalculateScore();
    }

    private void CalculateScore()
    {
        var rack = ReadRack();
        var score = !HasOpened ? Scoring.OpeningSum(rack, _lavoStone)
            : _isOpened ? Scoring.HandValue(rack, _lavoStone, _isOpenedDouble)
            : 0;
        View.ScoreText.Text = _stones.Count == 0 ? "" : score.ToString(CultureInfo.InvariantCulture);
    }
}
