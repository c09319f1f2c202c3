using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// Where a released stone goes. Each drop tells whether it was taken; if not, the stones return to where they came from.
public sealed partial class IngameViewMediator
{
    private void OnStonePointerUp(StoneView view)
    {
        if (view != _dragingView)
            return;

        if (!(_draggingMultiple.Count > 0 ? DropGroup(view) : Drop(view)))
            RevertMultipleStones();

        EndDrag();
        UpdateStonesDictionary();
    }

    private bool Drop(StoneView stone)
    {
        if (stone.Collisions.Contains(View.LavoContainer))
            return TryFinishGame(stone);

        if (stone.Collisions.Contains(View.BottomContainer))
            return TryThrowStone(stone);

        if (stone == _pickedLeftStone && stone.Collisions.Contains(View.LeftContainer))
            return GiveBack(fast: false);

        if (stone.GetNearSlot<SlotVO>() is { } slot)
            return DropOnRack(stone, slot);

        return stone.GetNearSlot<StoneContainerStoneVO>() is { } cell && DropOnCell(stone, cell);
    }

    private bool DropOnRack(StoneView stone, SlotVO slot)
    {
        if (stone.slot == View.LeftContainer)
        {
            if (!MayDraw)
                return false;

            TakeSideStone(stone);
        }

        PutToSlot(slot.SlotId, stone, fast: false);
        return true;
    }

    private bool DropGroup(StoneView stone)
    {
        if (stone.Collisions.Contains(View.LavoContainer))
            ShowDialog(_("Çoklu taşıma yaparken bitemezsiniz."));
        else if (stone.Collisions.Contains(View.BottomContainer))
            ShowDialog(_("Çoklu taşıma yaparken yere taş atamazsınız."));
        else if (stone.GetNearSlot<SlotVO>() is { } slot)
            return DropGroupOnRack(stone, slot.SlotId);

        return false;
    }

    private bool DropGroupOnRack(StoneView stone, int target)
    {
        var rack = ReadRack();
        if (!_draggingMultiple.TrueForAll(neighbour => rack.IsFree(target + neighbour.Offset)))
            return false;

        PutToSlot(target, stone, fast: false);
        foreach (var (neighbour, offset) in _draggingMultiple)
            PutToSlot(target + offset, neighbour, fast: false);

        return true;
    }

    /// <summary>Ends a drag by sending the dragged stone, and those taken along, back.</summary>
    private void RevertMultipleStones()
    {
        foreach (var stone in View.BoardDragSlot.Children.OfType<StoneView>().ToList())
            RevertStone(stone);

        EndDrag();
        UpdateStonesDictionary();
    }
}
