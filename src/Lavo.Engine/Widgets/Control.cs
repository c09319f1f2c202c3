namespace Lavo.Engine;

/// <summary>
/// Something that the player operates. All it holds brightens under the pointer, darkens when pressed and greys when off.
/// </summary>
public abstract class Control : Node, IPointerTarget
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>A control that is off still shields what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
            OnInteractableChanged();
        }
    } = true;

    /// <summary>False keeps the look and the cursor as they are, as a tap-catcher behind a dialog needs.</summary>
    public bool ShowsFeedback
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    public virtual Cursor Cursor => Interactable && ShowsFeedback ? Cursor.Hand : Cursor.Arrow;

    void IPointerTarget.OnPointerEnter(PointerEvent pointer) => Track(hovered: true, _isPressed);

    void IPointerTarget.OnPointerExit(PointerEvent pointer) => Track(hovered: false, _isPressed);

    void IPointerTarget.OnPointerUp(PointerEvent pointer) => Track(_isHovered, pressed: false);

    void IPointerTarget.OnPointerDown(PointerEvent pointer)
    {
        Track(_isHovered, pressed: true);
        if (Interactable)
            OnPress(pointer);
    }

    void IPointerTarget.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnPress(PointerEvent press)
    {
    }

    protected virtual void OnClick()
    {
    }

    protected virtual void OnInteractableChanged()
    {
    }

    private void Track(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        RefreshLook();
    }

    private void RefreshLook() => Look = this switch
    {
        { ShowsFeedback: false } => Look.Normal,
        { Interactable: false } => Look.Disabled,
        { _isHovered: true, _isPressed: true } => Look.Pressed,
        { _isHovered: true } => Look.Hovered,
        _ => Look.Normal,
    };
}
