namespace Lavo.Engine;

/// <summary>A rectangle that can be clicked; its children are its face.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label on the face.</summary>
    public Label Caption => Find<Label>() ?? throw new InvalidOperationException($"{this} has no caption.");

    protected override void OnClick() => Clicked?.Invoke();
}
