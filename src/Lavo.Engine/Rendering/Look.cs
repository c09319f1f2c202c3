namespace Lavo.Engine;

/// <summary>How a control colours everything in it, so that any picture can be a button's face.</summary>
internal enum Look
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
