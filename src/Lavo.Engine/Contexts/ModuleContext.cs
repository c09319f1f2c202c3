namespace Lavo.Engine;

/// <summary>Whether a context starts inside its constructor.</summary>
public enum ContextStartup
{
    Automatic,
    Manual,
}

/// <summary>
/// The bindings of one module of the application. Contexts on the same stage share their cross-context bindings.
/// </summary>
public abstract class ModuleContext
{
    protected ModuleContext(ContextView view, ContextStartup startup = ContextStartup.Automatic)
    {
        InjectionBinder = new InjectionBinder(Stage.Current.SharedBindings);
        CommandBinder = new CommandBinder(InjectionBinder);
        MediationBinder = new MediationBinder(InjectionBinder);

        InjectionBinder.BindValue(Stage.Current);
        InjectionBinder.BindValue(view);
        InjectionBinder.Add(view.GetType(), view.GetType(), view);
        view.Context = this;

        if (startup == ContextStartup.Automatic)
            Start();
    }

    public InjectionBinder InjectionBinder { get; }
    public CommandBinder CommandBinder { get; }
    public MediationBinder MediationBinder { get; }

    public void Start()
    {
        mapBindings();
        Launch();
    }

    protected abstract void mapBindings();

    /// <summary>Runs once everything is bound.</summary>
    protected virtual void Launch()
    {
    }
}
