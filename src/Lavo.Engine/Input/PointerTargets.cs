using System.Numerics;

namespace Lavo.Engine;

/// <summary>Where the pointer is, on the canvas and in logical pixels; both count from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 ScreenPosition);

/// <summary>The shapes of the mouse cursor.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>
/// A node or behaviour that takes the pointer within its node's rectangle, and whatever hits a descendant that handles
/// nothing itself.
/// </summary>
public interface IPointerTarget
{
    Cursor Cursor => Cursor.Arrow;

    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Goes to whoever got the press, wherever the pointer or the node has gone since.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Follows a release over the node that was pressed, unless an ancestor took the press for a drag.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}

/// <summary>A node that takes over a press on it or on a descendant once the pointer has moved a little.</summary>
public interface IDragTarget
{
    /// <summary>False leaves the drag to an ancestor, and the press a click.</summary>
    bool CanDrag => true;

    void OnDrag(PointerEvent pointer, Vector2 delta);

    void OnDragEnd()
    {
    }
}

/// <summary>A node that the wheel turns while the pointer is over it.</summary>
public interface IWheelTarget
{
    /// <summary>Positive notches turn up and to the right. Returns false to leave the turn to an ancestor.</summary>
    bool OnWheel(Vector2 notches);
}
