namespace Lavo.Engine;

/// <summary>
/// Holds the widgets of a screen or of a part of one, and fills its parent unless placed otherwise. When it starts it is
/// injected and given its mediator by the nearest context above it that has one for it, else by any other context.
/// </summary>
public class View : Node
{
    public View() => this.Stretch();

    protected override void OnStart()
    {
        if (FindAbove<ContextView>()?.Context is not { } nearest || nearest.MediationBinder.TryRegister(this))
            return;

        // One module may fill a container on another's screen.
        foreach (var sibling in Stage!.Root.Children)
        {
            if (sibling is ContextView { Context: { } other } && other.MediationBinder.TryRegister(this))
                return;
        }

        nearest.InjectionBinder.Inject(this);
    }
}
