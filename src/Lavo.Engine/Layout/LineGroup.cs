using System.Numerics;

namespace Lavo.Engine;

/// <summary>
/// Lines its children up along one axis. Those with a <see cref="Node.Flex"/> share the room that the others leave.
/// </summary>
public abstract class LineGroup : LayoutGroup
{
    private readonly int _along;
    private readonly int _across;

    private protected LineGroup(int axis) => (_along, _across) = (axis, 1 - axis);

    /// <summary>Makes every child as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set => SetLayout(ref field, value); }

    protected override void Arrange(List<Node> children)
    {
        var gaps = Spacing * Math.Max(0, children.Count - 1);
        var shares = children.Sum(child => child.Flex);
        var spare = Math.Max(0, Room[_along] - gaps - children.Where(child => child.Flex == 0).Sum(child => child.Size[_along]));

        var content = Vector2.Zero.WithElement(_along, gaps);
        foreach (var child in children)
        {
            if (child.Flex > 0)
                child.Size = child.Size.WithElement(_along, spare * child.Flex / shares);
            if (StretchesChildren)
                child.Size = child.Size.WithElement(_across, Math.Max(0, Room[_across]));
            content[_along] += child.Size[_along];
            content[_across] = Math.Max(content[_across], child.Size[_across]);
        }

        FitTo(content);
        var corner = (Room - content) * AlignFromTop;
        foreach (var child in children)
        {
            corner[_across] = (Room - child.Size)[_across] * AlignFromTop[_across];
            Place(child, corner);
            corner[_along] += child.Size[_along] + Spacing;
        }
    }
}

/// <summary>Lines its children up from left to right.</summary>
public class Row() : LineGroup(axis: 0);

/// <summary>Lines its children up from top to bottom.</summary>
public class Column() : LineGroup(axis: 1);
