/*
 * Turns the host's mouse reports into calls on nodes. Press, Release and hovering hit-test the
 * tree and climb from the frontmost node to the nearest one with an IPointerTarget, which Tell
 * then notifies. MoveTo only marks the hover stale, for EndFrame or the next Press to resolve, but
 * delivers a drag at once. Between Press and Release the fields hold who has the press and who has
 * the drag; a second Press, or a Release without a Press, does nothing.
 */
using System.Numerics;

namespace Lavo.Engine;

/// <summary>The mouse: the host reports what it does, and the nodes under it are told.</summary>
public sealed class PointerInput
{
    /// <summary>In logical pixels.</summary>
    private const float DragThreshold = 8;

    private readonly Stage _stage;
    private Node? _hovered;
    private Node? _pressed;
    /// <summary>
    /// The frontmost node under the press, before HandlerOf climbed from it to the pressed one. A
    /// drag searches from here, because an IDragTarget need not be an IPointerTarget.
    /// </summary>
    private Node? _pressedHit;
    private Node? _dragged;
    private PointerEvent _pressedAt;
    private Vector2 _draggedTo;
    private bool _isInWindow;
    private bool _isHoverStale;
    /// <summary>
    /// Set by a move or a press and cleared by EndFrame; Release catches up first while it is set.
    /// </summary>
    private bool _hasChangedSinceFrame;

    internal PointerInput(Stage stage) => _stage = stage;

    /// <summary>Raised for every press, before the node under it is told.</summary>
    public Signal<PointerEvent> Pressed { get; } = new();

    /// <summary>Raised for every release, after the pressed node was told.</summary>
    public Signal<PointerEvent> Released { get; } = new();

    /// <summary>In logical pixels from the window's bottom left corner.</summary>
    public Vector2 ScreenPosition { get; private set; }

    /// <summary>On the canvas.</summary>
    public Vector2 Position => ScreenPosition * _stage.PixelDensity / _stage.CanvasScale;

    public bool IsDown { get; private set; }

    public Cursor Cursor => _hovered?.Get<IPointerTarget>()?.Cursor ?? Cursor.Arrow;

    private PointerEvent Event => new(Position, ScreenPosition);

    /// <summary>The frontmost node that takes the pointer at a point of the canvas.</summary>
    public Node? NodeAt(Vector2 position)
    {
        _stage.UpdateLayout();
        return HitTest.Run(_stage.Root, position);
    }

    public void MoveTo(Vector2 screenPosition)
    {
        ScreenPosition = screenPosition;
        _isInWindow = _isHoverStale = _hasChangedSinceFrame = true;
        if (!IsDown)
            return;

        Drag();
        _stage.RunPendingStarts();
    }

    public void LeaveWindow() => (_isInWindow, _isHoverStale) = (false, true);

    public void Press()
    {
        if (IsDown)
            return;

        _stage.Settle();
        UpdateHover();
        (IsDown, _hasChangedSinceFrame, _pressedAt) = (true, true, Event);
        _pressedHit = NodeAt(Position);
        _pressed = HandlerOf(_pressedHit);
        _stage.Keyboard.OnPressed(_pressed);
        Pressed.Dispatch(Event);
        Tell(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
        _stage.RunPendingStarts();
    }

    public void Release()
    {
        if (!IsDown)
            return;

        // A flick can move and release within one frame; what is carried must be dropped where the flick ended.
        if (_hasChangedSinceFrame)
            _stage.CatchUp();

        // The fields are emptied before anyone is told, so a handler sees IsDown as false, and a
        // press that it starts itself is not wiped afterwards.
        var (pressed, dragged) = (_pressed, _dragged);
        // Decided before OnPointerUp, whose handler may move or hide nodes. Once an ancestor has
        // taken the press for a drag, the pressed node is null and Tell reaches nobody, so no
        // click follows.
        var isClick = pressed == HandlerOf(NodeAt(Position));
        (IsDown, _pressed, _pressedHit, _dragged) = (false, null, null, null);

        Tell(pressed, static (target, pointer) => target.OnPointerUp(pointer));
        if (isClick)
            Tell(pressed, static (target, pointer) => target.OnPointerClick(pointer));
        if (dragged is IDragTarget drag && !dragged.IsDestroyed)
            Log.Guard(drag.OnDragEnd);
        Released.Dispatch(Event);
        _stage.RunPendingStarts();
    }

    public void Wheel(Vector2 notches)
    {
        Log.Guard(() =>
        {
            // The turn climbs from the frontmost node until a target returns true; a node without
            // an IWheelTarget and one that returns false are passed over alike.
            var node = NodeAt(Position);
            while (node is not null && node.Get<IWheelTarget>()?.OnWheel(notches) != true)
                node = node.Parent;
        });
        _stage.RunPendingStarts();
    }

    internal void InvalidateHover() => _isHoverStale = true;

    internal void EndFrame()
    {
        UpdateHover();
        _hasChangedSinceFrame = false;
    }

    private static Node? HandlerOf(Node? hit)
    {
        while (hit is not null && hit.Get<IPointerTarget>() is null)
            hit = hit.Parent;
        return hit;
    }

    private void UpdateHover()
    {
        if (!_isHoverStale)
            return;

        // Cleared before the handlers run, so that an InvalidateHover they cause still counts for
        // the next update.
        _isHoverStale = false;
        // During a drag the dragged node stays hovered, even outside the window; otherwise leaving
        // the window hovers nothing.
        var hovered = _isInWindow && _dragged is null ? HandlerOf(NodeAt(Position)) : _dragged;
        if (hovered == _hovered)
            return;

        Tell(_hovered, static (target, pointer) => target.OnPointerExit(pointer));
        _hovered = hovered;
        Tell(_hovered, static (target, pointer) => target.OnPointerEnter(pointer));
    }

    private void Drag()
    {
        if (_dragged is null && Vector2.Distance(ScreenPosition, _pressedAt.ScreenPosition) >= DragThreshold)
            BeginDrag();
        if (_dragged is not IDragTarget target || _dragged.IsDestroyed)
            return;

        var delta = Position - _draggedTo;
        _draggedTo = Position;
        Log.Guard((target, pointer: Event, delta), static drag => drag.target.OnDrag(drag.pointer, drag.delta));
    }

    private void BeginDrag()
    {
        _dragged = _pressedHit;
        while (_dragged is not (null or IDragTarget { CanDrag: true }))
            _dragged = _dragged.Parent;

        // Starts from the press, so the first delta includes the threshold: where canvas and
        // logical pixels match, a press at x 100 moved to 110 gives 10, not 2.
        _draggedTo = _pressedAt.Position;
        if (_dragged is null || _dragged == _pressed)
            return;

        // An ancestor takes over, so the pressed node gets its OnPointerUp now, and neither
        // another one nor a click on release.
        Tell(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Tell(Node? node, Action<IPointerTarget, PointerEvent> tell)
    {
        if (node is null)
            return;

        TellOne(node);
        foreach (var behaviour in node.Behaviours)
            TellOne(behaviour);

        void TellOne(object candidate)
        {
            // Checked before each call, as an earlier handler may have destroyed the node.
            if (candidate is IPointerTarget target && !node.IsDestroyed)
                Log.Guard((tell, target, pointer: Event), static call => call.tell(call.target, call.pointer));
        }
    }
}
