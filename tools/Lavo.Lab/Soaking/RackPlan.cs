using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.LocalServer.Game;

namespace Lavo.Lab;

/// <summary>Sorts a rack by hand, so that the board sees exactly the groups that are to be opened.</summary>
internal static class RackPlan
{
    /// <summary>None once every stone is in its place.</summary>
    public static (StoneView Stone, SlotVO Slot)? NextDrag(Board board, IReadOnlyList<IReadOnlyList<Stone>> groups)
    {
        var plan = Plan(board.Rack.Select(Board.FaceOf), groups);
        var misplaced = board.View.BoardSlots.Where(slot => slot.Top is { } stone && Board.FaceOf(stone) != plan[slot.SlotId])
            .Select(slot => slot.Top!)
            .ToList();
        if (misplaced.Count == 0)
            return null;

        var free = board.View.BoardSlots.Where(slot => slot.Top is null).ToList();
        foreach (var stone in misplaced)
        {
            if (free.Find(slot => plan[slot.SlotId] == Board.FaceOf(stone)) is { } place)
                return (stone, place);
        }

        // They all lie in each other's places, so one has to make way.
        return (misplaced[0], free[0]);
    }

    /// <summary>The groups from the first slot on, and the other stones from the last slot back.</summary>
    private static Stone?[] Plan(IEnumerable<Stone> rack, IReadOnlyList<IReadOnlyList<Stone>> groups)
    {
        var plan = new Stone?[Rack.SlotCount];
        var rest = rack.OrderBy(stone => (stone.Number, stone.Suit)).ToList();
        var next = 0;
        foreach (var group in groups)
        {
            if (next + group.Count > Rack.RowLength && plan[Rack.RowLength] is null)
                next = Rack.RowLength;
            foreach (var stone in group.Where(rest.Remove))
                plan[next++] = stone;
            next++;
        }

        // Few stones could form a group of their own, but for those there is room to keep them apart.
        var step = 2 * rest.Count <= Rack.SlotCount - next ? 2 : 1;
        foreach (var (index, stone) in rest.Index())
            plan[Rack.LastSlot - index * step] = stone;
        return plan;
    }
}
