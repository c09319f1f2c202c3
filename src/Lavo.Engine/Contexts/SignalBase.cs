namespace Lavo.Engine;

/// <summary>
/// A typed event. A dispatch is synchronous: it calls the listeners in the order added, then those added for one dispatch,
/// and last the bound commands. A listener that throws is reported and keeps no other from being called.
/// </summary>
public abstract class SignalBase
{
    private protected SignalBase()
    {
    }

    public abstract int ListenerCount { get; }

    internal abstract Type[] PayloadTypes { get; }

    private protected CommandBinding[] Bindings { get; private set; } = [];

    internal void Bind(CommandBinding binding) => Bindings = [.. Bindings, binding];

    internal void Unbind(CommandBinding binding) => Bindings = Array.FindAll(Bindings, other => other != binding);

    private protected void RunCommands(object?[] payload)
    {
        foreach (var binding in Bindings)
            binding.Run(payload);
    }
}

/// <summary>The listeners of a signal, whatever its payload. Adding a listener that is there already changes nothing.</summary>
public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    private TListener[] _listeners = [];
    private TListener[] _onceListeners = [];

    private protected SignalBase()
    {
    }

    public override int ListenerCount => _listeners.Length + _onceListeners.Length;

    internal override Type[] PayloadTypes => typeof(TListener).GenericTypeArguments;

    public void AddListener(TListener listener) => _listeners = Including(_listeners, listener);

    public void AddOnce(TListener listener) => _onceListeners = Including(_onceListeners, listener);

    /// <summary>The listener is not called again, not even by a dispatch that is under way.</summary>
    public void RemoveListener(TListener listener)
    {
        _listeners = Excluding(_listeners, listener);
        _onceListeners = Excluding(_onceListeners, listener);
    }

    private protected void Notify<TPayload>(TPayload payload, Action<(TListener Listener, TPayload Payload)> call)
    {
        var listeners = _listeners;
        foreach (var listener in listeners)
        {
            if (listeners == _listeners || Array.IndexOf(_listeners, listener) >= 0)
                Log.Guard((listener, payload), call);
        }

        foreach (var listener in _onceListeners)
        {
            if (Array.IndexOf(_onceListeners, listener) < 0)
                continue;

            _onceListeners = Excluding(_onceListeners, listener);
            Log.Guard((listener, payload), call);
        }
    }

    private static TListener[] Including(TListener[] listeners, TListener listener) =>
        Array.IndexOf(listeners, listener) >= 0 ? listeners : [.. listeners, listener];

    private static TListener[] Excluding(TListener[] listeners, TListener listener) =>
        Array.IndexOf(listeners, listener) is var index and >= 0
            ? [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)]
            : listeners;
}
