/*
 * Gives signals of zero to four arguments a typed Dispatch. Each one packs its arguments into a
 * single value for Notify, which calls the listeners, and then into an object array for
 * RunCommands. The array keeps the order of the type arguments, because command bindings pick
 * their values from it by index.
 */
namespace Lavo.Engine;

/// <inheritdoc cref="SignalBase"/>
public class Signal : SignalBase<Action>
{
    public void Dispatch()
    {
        // The 0 only fills the payload slot; the listener takes no argument.
        Notify(0, static call => call.Listener());
        RunCommands([]);
    }
}

/// <inheritdoc cref="SignalBase"/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value)
    {
        Notify(value, static call => call.Listener(call.Payload));
        // Without bindings no array is made and no value boxed. The check follows Notify, so a
        // command bound by a listener still runs in this dispatch.
        if (Bindings.Length > 0)
            RunCommands([value]);
    }
}

/// <inheritdoc cref="SignalBase"/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second)
    {
        Notify((first, second), static call => call.Listener(call.Payload.first, call.Payload.second));
        if (Bindings.Length > 0)
            RunCommands([first, second]);
    }
}

/// <inheritdoc cref="SignalBase"/>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third)
    {
        Notify((first, second, third), static call => call.Listener(call.Payload.first, call.Payload.second, call.Payload.third));
        if (Bindings.Length > 0)
            RunCommands([first, second, third]);
    }
}

/// <inheritdoc cref="SignalBase"/>
public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Dispatch(T1 first, T2 second, T3 third, T4 fourth)
    {
        Notify(
            (first, second, third, fourth),
            static call => call.Listener(call.Payload.first, call.Payload.second, call.Payload.third, call.Payload.fourth));
        if (Bindings.Length > 0)
            RunCommands([first, second, third, fourth]);
    }
}
