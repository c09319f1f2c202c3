namespace Lavo.Engine;

/// <summary>
/// The root object of a context, a child of the stage's root. It is injectable under its own type and this one.
/// </summary>
public class ContextView : Node
{
    public ContextView() => this.Stretch();

    public ModuleContext? Context { get; internal set; }
}
