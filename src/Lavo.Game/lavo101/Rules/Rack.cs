using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>What lies in each of the rack's slots: 0 to 16 are the upper row, 17 to 33 the lower one.</summary>
public sealed class Rack(IReadOnlyList<StoneVO?> slots)
{
    public const int RowLength = 17;
    public const int SlotCount = 2 * RowLength;
    public const int LastSlot = SlotCount - 1;

    public IEnumerable<StoneVO> Stones => slots.OfType<StoneVO>();

    public StoneVO[] FacesAt(IEnumerable<int> group) => [.. group.Select(slot => slots[slot]).OfType<StoneVO>()];

    public bool IsFree(int slot) => slot is >= 0 and <= LastSlot && slots[slot] is null;

    /// <summary>A rack never holds enough stones to be full.</summary>
    public int FirstFreeSlot() => Enumerable.Range(0, SlotCount).First(IsFree);

    public int LastFreeSlot() => Enumerable.Range(0, SlotCount).Last(IsFree);

    /// <summary>The slots of each stretch of touching stones; a group never runs on from one row into the other.</summary>
    public IEnumerable<int[]> Groups()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsFree(slot))
                continue;

            var group = Stretch(slot, Side.Right).ToArray();
            yield return group;
            slot = group[^1];
        }
    }

    /// <summary>The slots of the stones that touch the given slot on either side, left ones first, nearest first.</summary>
    public IEnumerable<int> Neighbours(int slot) =>
        new[] { Side.Left, Side.Right }.SelectMany(side => Next(slot, side) is { } next ? Stretch(next, side) : []);

    public bool CanMoveLeft(int slot) => Pushed(slot, Side.Left).Length > 0;

    public bool CanMoveRight(int slot) => Pushed(slot, Side.Right).Length > 0;

    /// <summary>
    /// The slots whose stones move one place when the stone of <paramref name="slot"/> is pushed aside, farthest first;
    /// none when the slot is empty or the row has no gap on that side.
    /// </summary>
    public int[] Pushed(int slot, Side side)
    {
        var stretch = Stretch(slot, side).Reverse().ToArray();
        return stretch is [var farthest, ..] && Next(farthest, side) is not null ? stretch : [];
    }

    private IEnumerable<int> Stretch(int from, Side side)
    {
        for (int? slot = from; slot is { } taken && !IsFree(taken); slot = Next(taken, side))
            yield return taken;
    }

    private static int? Next(int slot, Side side) =>
        slot % RowLength + (int)side is >= 0 and < RowLength ? slot + (int)side : null;
}
