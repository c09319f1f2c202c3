namespace Lavo.Engine;

/// <summary>A context's table of which commands answer which signal.</summary>
public sealed class CommandBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, CommandBinding> _bindings = [];

    /// <summary>
    /// This context's binding of the signal; binding it again appends to the same one. A signal that has no injection binding
    /// yet becomes a singleton of this context.
    /// </summary>
    public CommandBinding Bind<TSignal>()
        where TSignal : SignalBase
    {
        if (_bindings.TryGetValue(typeof(TSignal), out var binding))
            return binding;

        if (!injectionBinder.Has<TSignal>())
            injectionBinder.Bind<TSignal>();
        return _bindings[typeof(TSignal)] = new CommandBinding(injectionBinder.Get<TSignal>(), injectionBinder);
    }
}
