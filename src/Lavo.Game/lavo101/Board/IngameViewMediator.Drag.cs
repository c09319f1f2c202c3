using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// The pointer on the stones: a press, a double tap, and what happens while a stone is held.
public sealed partial class IngameViewMediator : IUpdatable
{
    private const float DoubleTapTime = 0.3f;

    /// <summary>A stone held this long within <see cref="HoldReach"/> of its slot takes its neighbours along.</summary>
    private const float HoldTime = 0.5f;
    private const float HoldReach = 30;

    /// <summary>A stone slower than <see cref="RestingStep"/> a frame for this long pushes aside what it is over.</summary>
    private const float RestTime = 0.2f;
    private const float RestingStep = 5;

    /// <summary>A stone further than this from the middle of its slot is still sliding.</summary>
    private const float SettledReach = 10;

    /// <summary>Over the table a stone floats this share of the rack's row spacing above the pointer, clear of the finger.</summary>
    private const float FloatOverTable = 0.75f;

    /// <summary>The neighbours taken along.</summary>
    private readonly List<StoneView> _draggingMultiple = [];

    private StoneView? _dragingView;

    /// <summary>The moment for taking neighbours along has passed in this drag.</summary>
    private bool _multipleSelected;

    private StoneView? _lastClickedStone;
    private double _pointerDownStartTime;

    /// <summary>When the dragged stone came to rest.</summary>
    private double draggingViewTime;

    private bool AcceptsPress => _interactable && !_waitAnimation && _dragingView is null;

    public void Update()
    {
        if (_dragingView is not { } stone)
            return;

        var dragingViewOldPosition = stone.AnchoredPosition;
        stone.WorldPosition = Stage.Pointer.Position + (stone.InAdditional ? Float() : Vector2.Zero);
        if (Vector2.Distance(stone.AnchoredPosition, dragingViewOldPosition) >= RestingStep)
            draggingViewTime = Stage.Time;

        if (!_multipleSelected && Stage.Time - _pointerDownStartTime >= HoldTime)
            TakeNeighboursAlong(stone);

        CheckHover(stone);
        if (_draggingMultiple.Count > 0)
            CarryNeighbours(stone);
        else if (Stage.Time - draggingViewTime > RestTime)
            PushAsideUnder(stone);
    }

    private void OnStonePointerDown(StoneView view)
    {
        var isSideStone = view.Parent == View.LeftContainer;
        if (!AcceptsPress || (isSideStone && (!MayDraw || view != View.LeftContainer.Top)))
            return;

        var isDoubleTap = view == _lastClickedStone && Stage.Time - _pointerDownStartTime < DoubleTapTime;
        _lastClickedStone = null;
        if (isDoubleTap && view.VO == _lavoStone)
        {
            view.Flip();
        }
        else if (isDoubleTap && IsMyTurn)
        {
            ThrowStone(view, autoPlay: false);
        }
        else
        {
            _lastClickedStone = view;
            StartDrag(view);
        }
    }

    private void StartDrag(StoneView stone)
    {
        AddOnCollided(stone);
        _dragingView = stone;
        _multipleSelected = stone.Parent is not SlotVO;
        _pointerDownStartTime = draggingViewTime = Stage.Time;
        RemoveFromSlot(stone);
        FindAdditionalStone();
    }

    /// <summary>Lets go of whatever is held, and leaves it to the caller to put the stones somewhere.</summary>
    private void EndDrag()
    {
        AddOnCollided(null);
        _dragingView?.InAdditional = false;
        _dragingView = _requestedStone = null;
        _draggingMultiple.Clear();
        ClearNearSlot();
    }

    /// <summary>Follows the contacts of this stone in place of those of the one dragged so far.</summary>
    private void AddOnCollided(StoneView? stone)
    {
        _dragingView?.OnCollided.RemoveListener(OnCollided);
        stone?.OnCollided.AddListener(OnCollided);
    }

    private void OnCollided(StoneView stone, Node? target, bool enter)
    {
        if (enter)
            CheckHover(stone);
    }

    private void TakeNeighboursAlong(StoneView stone)
    {
        _multipleSelected = true;
        if (stone.slot is not SlotVO origin || origin.ToLocal(stone.WorldPosition).Length() >= HoldReach)
            return;

        stone.dragIndex = origin.SlotId;
        foreach (var slot in ReadRack().Neighbours(origin.SlotId))
        {
            var neighbour = View.BoardSlots[slot].Top!;
            neighbour.dragIndex = slot;
            _draggingMultiple.Add(neighbour);
            RemoveFromSlot(neighbour);
            neighbour.Pop();
        }

        if (_draggingMultiple.Count > 0)
            stone.Pop();
    }

    private void CarryNeighbours(StoneView stone)
    {
        var pitch = View.BoardSlots[1].X - View.BoardSlots[0].X;
        foreach (var neighbour in _draggingMultiple)
            neighbour.AnchoredPosition = stone.AnchoredPosition + new Vector2(pitch * (neighbour.dragIndex - stone.dragIndex), 0);
    }

    /// <summary>Over the opened sets a stone shrinks to their size, so that it can be aimed at one row.</summary>
    private void CheckHover(StoneView stone)
    {
        // The floating stone stays over the table while either it or the pointer is, so that the lowest rows can be reached
        // and it does not drop back and forth at the upper edge.
        var mayBeAdded = HasOpened && stone != _requestedStone && _draggingMultiple.Count == 0;
        var isOverTable = mayBeAdded && MustPlay
            && (View.SetsPanel.Contains(Stage.Pointer.Position) || View.SetsPanel.Contains(stone.WorldPosition));
        if (!isOverTable && !stone.InAdditional)
            return;

        var cell = isOverTable ? GetNearAdditionalSlot(stone) : null;
        foreach (var row in View.Rows)
            row.Highlight(cell);

        if (stone.InAdditional == isOverTable)
            return;

        stone.InAdditional = isOverTable;
        stone.UpdateStone(isBig: !isOverTable);
    }

    private Vector2 Float()
    {
        var (upper, lower) = (View.BoardSlots[0].WorldPosition, View.BoardSlots[Rack.RowLength].WorldPosition);
        return new Vector2(0, FloatOverTable * (upper.Y - lower.Y));
    }

    private void PushAsideUnder(StoneView stone)
    {
        if (GetNearSlot(stone) is not { Top.X: > -SettledReach and < SettledReach } slot)
            return;

        if (stone.WorldPosition.X > slot.WorldPosition.X)
            MoveLeft(slot.SlotId);
        else
            MoveRight(slot.SlotId);
    }
}
