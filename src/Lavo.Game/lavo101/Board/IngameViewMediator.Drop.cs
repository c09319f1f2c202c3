/*
 * Settles a drag when the pointer is released, judging by what the stone touches at that moment.
 * OnStonePointerUp passes a single stone to Drop and a group to DropGroup. If the drop is taken,
 * the stones are already in place and EndDrag only clears the drag; otherwise RevertMultipleStones
 * sends them back first.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// Where a released stone goes. Each drop tells whether it was taken; if not, the stones return to where they came from.
public sealed partial class IngameViewMediator
{
    private void OnStonePointerUp(StoneView view)
    {
        // A double tap does not start a drag, and auto-play may have ended one, so a release can
        // arrive with nothing to drop.
        if (view != _dragingView)
            return;

        var isTaken = _draggingMultiple.Count > 0 ? DropGroup(view) : Drop(view);
        if (isTaken)
            EndDrag();
        else
            RevertMultipleStones();
    }

    private static SlotVO? GetNearSlot(StoneView stone) => NearestContact<SlotVO>(stone);

    private static StoneContainerStoneVO? GetNearAdditionalSlot(StoneView stone) => NearestContact<StoneContainerStoneVO>(stone);

    /// <summary>
    /// Squared distances give the same order as distances. Without a contact of this type the
    /// result is null.
    /// </summary>
    private static T? NearestContact<T>(StoneView stone)
        where T : Node =>
        stone.Collisions.OfType<T>().MinBy(target => Vector2.DistanceSquared(target.WorldPosition, stone.WorldPosition));

    /// <summary>
    /// The first target that matches decides, even if it refuses the stone. One that touches both a
    /// slot and a table cell therefore goes to the rack.
    /// </summary>
    private bool Drop(StoneView stone)
    {
        if (stone.Collisions.Contains(View.LavoContainer))
            return TryFinishGame(stone);

        if (stone.Collisions.Contains(View.BottomContainer))
            return ThrowStone(stone, autoPlay: false);

        if (stone == _pickedLeftStone && stone.Collisions.Contains(View.LeftContainer))
            return GiveBack(fast: false);

        if (GetNearSlot(stone) is { } slot)
            return DropOnRack(stone, slot);

        return GetNearAdditionalSlot(stone) is { } cell && DropOnCell(stone, cell);
    }

    private bool DropOnRack(StoneView stone, SlotVO slot)
    {
        if (stone.slot == View.LeftContainer)
        {
            // The right to draw was checked at the press, but may have gone during the drag.
            if (!MayDraw)
                return false;

            TakeSideStone(stone);
        }

        PutToSlot(slot.SlotId, stone, fast: false);
        UpdateStonesDictionary();
        return true;
    }

    private bool DropGroup(StoneView stone)
    {
        if (stone.Collisions.Contains(View.LavoContainer))
            ShowDialog(_("Çoklu taşıma yaparken bitemezsiniz."));
        else if (stone.Collisions.Contains(View.BottomContainer))
            ShowDialog(_("Çoklu taşıma yaparken yere taş atamazsınız."));
        else if (GetNearSlot(stone) is { } slot)
            return DropGroupOnRack(stone, slot.SlotId);

        return false;
    }

    private bool DropGroupOnRack(StoneView stone, int target)
    {
        var rack = ReadRack();
        var shift = target - stone.dragIndex;
        // A group dragged from slot 5 with neighbours 4 and 6 to slot 8 shifts by 3, so 7 and 9
        // must be free. Checking them all before the first move keeps the group whole.
        if (!_draggingMultiple.TrueForAll(neighbour => rack.IsFree(neighbour.dragIndex + shift)))
            return false;

        PutToSlot(target, stone, fast: false);
        foreach (var neighbour in _draggingMultiple)
            PutToSlot(neighbour.dragIndex + shift, neighbour, fast: false);

        UpdateStonesDictionary();
        return true;
    }

    /// <summary>Ends a drag by sending the dragged stone, and those taken along, back.</summary>
    private void RevertMultipleStones()
    {
        // The list is copied because sending a stone back takes it out of these children.
        foreach (var stone in View.BoardDragSlot.Children.OfType<StoneView>().ToList())
            RevertStone(stone);

        EndDrag();
        UpdateStonesDictionary();
    }
}
