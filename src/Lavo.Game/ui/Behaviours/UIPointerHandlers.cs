/*
 * Sends five kinds of pointer event through one gate, Pass, which reads Interactable at the moment
 * of the event.
 */
namespace Assets.Game.Scripts.UI;

/// <summary>Hands its node's pointer events to handlers that the owner may replace.</summary>
public sealed class UIPointerHandlers : Behaviour, IPointerTarget
{
    /// <summary>
    /// While false, events are dropped rather than kept for later, and the cursor is an arrow.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Starts as a handler that does nothing, so Pass needs no null check. Assigning replaces the
    /// earlier handler; WindowMover.Wire, for one, takes over PointerDown and PointerUp this way.
    /// </summary>
    public Action<PointerEvent> PointerDown { get; set; } = Ignore;
    public Action<PointerEvent> PointerUp { get; set; } = Ignore;
    public Action<PointerEvent> PointerClick { get; set; } = Ignore;
    public Action<PointerEvent> PointerEnter { get; set; } = Ignore;
    public Action<PointerEvent> PointerExit { get; set; } = Ignore;

    Cursor IPointerTarget.Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    void IPointerTarget.OnPointerDown(PointerEvent pointer) => Pass(PointerDown, pointer);

    void IPointerTarget.OnPointerUp(PointerEvent pointer) => Pass(PointerUp, pointer);

    void IPointerTarget.OnPointerClick(PointerEvent pointer) => Pass(PointerClick, pointer);

    void IPointerTarget.OnPointerEnter(PointerEvent pointer) => Pass(PointerEnter, pointer);

    void IPointerTarget.OnPointerExit(PointerEvent pointer) => Pass(PointerExit, pointer);

    private static void Ignore(PointerEvent pointer)
    {
    }

    private void Pass(Action<PointerEvent> handler, PointerEvent pointer)
    {
        if (Interactable)
            handler(pointer);
    }
}
