namespace Assets.Game.Scripts.UI;

/// <summary>Lets a floating window follow the pointer for as long as its handle is held.</summary>
public sealed class WindowMover
{
    private readonly Node _window;
    private Vector2 _mouseDiff;
    private Tween? _following;

    private WindowMover(Node window) => _window = window;

    public static void Wire(Node window, UIPointerHandlers handle)
    {
        var mover = new WindowMover(window);
        handle.PointerDown = _ => mover.OnMoveButton(down: true);
        handle.PointerUp = _ => mover.OnMoveButton(down: false);
    }

    private void OnMoveButton(bool down)
    {
        _following?.Kill();
        if (!down || _window.IsDestroyed)
            return;

        _mouseDiff = GetPositionOfMouse() - _window.LocalPosition;
        _following = _window.Count(0, 1, seconds: 1, _ => _window.LocalPosition = GetPositionOfMouse() - _mouseDiff).Looping();
    }

    /// <summary>Held within the screen, so that the handle is never dropped out of reach.</summary>
    private Vector2 GetPositionOfMouse() =>
        _window.Parent!.ToLocal(Vector2.Clamp(Stage.Current.Pointer.Position, Vector2.Zero, Stage.Current.Root.Size));
}
