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

    /// <summary>The opening sum of the rack.</summary>
    private int penalty;

    private Rack ReadRack() => new([.. View.BoardSlots.Select(slot => slot.Top?.VO)]);

    private StoneView? RackStone(StoneVO? face) => _stones.Find(stone => stone.VO == face);

    /// <summary>Moves a stone from anywhere into a slot, and returns its glide there.</summary>
    /// <param name="slotId">The slot that the stone is meant for.</param>
    /// <param name="stone">The stone.</param>
    /// <param name="fast">The stone pops up in the slot instead of gliding there.</param>
    /// <param name="control">Makes room in a taken slot.</param>
    private Tween PutToSlot(int slotId, StoneView stone, bool fast, bool control = true)
    {
        stone.Park();
        stone.SetParent(View.BoardSlots[control ? MakeRoom(slotId, stone) : slotId], keepWorldPlace: stone.Parent is not null);
        stone.slot = null;
        stone.UpdateStone(isBig: true);
        stone.Interactable = _interactable;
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

        return stone.Settle(GlideTime).Eased(Ease.InOutQuint);
    }

    /// <summary>Puts a stone into a slot while the whole rack is laid anew: whatever lies there is about to leave.</summary>
    private void AddToSlot(int slotId, StoneView stone, bool fast) => PutToSlot(slotId, stone, fast, control: false);

    /// <summary>Frees the slot for the stone; when its row is full, names the slot that the stone goes to instead.</summary>
    private int MakeRoom(int slotId, StoneView stone)
    {
        var rack = ReadRack();
        if (rack.CanMoveRight(slotId))
            MoveRight(slotId);
        else if (rack.CanMoveLeft(slotId))
            MoveLeft(slotId);
        else if (!rack.IsFree(slotId))
            return stone.slot is SlotVO origin && rack.IsFree(origin.SlotId) ? origin.SlotId : rack.FirstFreeSlot();

        return slotId;
    }

    private void MoveLeft(int slotId) => Push(slotId, Side.Left);

    private void MoveRight(int slotId) => Push(slotId, Side.Right);

    /// <summary>Shifts the slot's stone, and those that it touches on that side, towards the next gap of the row.</summary>
    private void Push(int slotId, Side side)
    {
        foreach (var slot in ReadRack().Pushed(slotId, side))
        {
            var stone = View.BoardSlots[slot].Top!;
            stone.Park();
            stone.SetParent(View.BoardSlots[slot + (int)side], keepWorldPlace: true);
            stone.Settle(PushTime).Eased(Ease.InOutQuint);
        }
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
        {
            PutToSlot(origin.SlotId, stone, fast: false).Eased(Ease.OutQuad);
        }
        else if (stone.slot is StonePlace pile)
        {
            PutOnPile(pile, stone);
            stone.Settle(GlideTime);
        }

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
            AddToSlot(slot, stone, fast);

        UpdateStonesDictionary();
    }

    /// <summary>Follows every change of rack or table: lists the rack anew and brings the score up to date.</summary>
    /// <param name="findAdditionalStones">Marks the stones that fit the table; otherwise none is marked for now.</param>
    private void UpdateStonesDictionary(bool findAdditionalStones = true)
    {
        _stones.Clear();
        _stones.AddRange(View.BoardSlots.Append(View.BoardDragSlot).SelectMany(place => place.Children).OfType<StoneView>());
        foreach (var stone in _stones)
            stone.additional.Active = false;

        if (findAdditionalStones)
            FindAdditionalStone();
        CalculateScore();
    }

    private void CalculateScore()
    {
        var rack = ReadRack();
        penalty = Scoring.OpeningSum(rack, _lavoStone);

        var handValue = _isOpened ? Scoring.HandValue(rack, _lavoStone, _isOpenedDouble) : 0;
        var score = HasOpened ? handValue : penalty;

        // A spectator may have no rack to look at.
        View.ScorePlate.Active = _stones.Count > 0;
        View.ScoreText.Text = score.ToPlain();
    }
}
