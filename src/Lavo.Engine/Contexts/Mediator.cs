namespace Lavo.Engine;

/// <summary>The controller of a view. What it listens to through <c>Listen</c> is released when the view is destroyed.</summary>
public abstract class Mediator : LoggingBehaviour
{
    private Action? _release;

    private protected Mediator()
    {
    }

    protected virtual void OnRegister()
    {
    }

    protected virtual void OnRemove()
    {
    }

    protected sealed override void OnStart() => OnRegister();

    protected sealed override void OnDestroy()
    {
        Log.Guard(_release);
        _release = null;
        OnRemove();
    }

    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        WhenRemoved(() => signal.RemoveListener(listener));
    }

    protected void ListenOnce<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddOnce(listener);
        WhenRemoved(() => signal.RemoveListener(listener));
    }

    /// <summary>Takes a promise's outcome, unless the view is gone by then.</summary>
    protected void Await<T>(Promise<T> promise, Action<T> resolved, Action<Exception>? rejected = null) =>
        promise.Then(value => UnlessRemoved(resolved, value)).Catch(reason => UnlessRemoved(rejected, reason));

    /// <summary>Undoes something just before <see cref="OnRemove"/>, or at once if the view is gone already.</summary>
    protected void WhenRemoved(Action release)
    {
        if (IsDestroyed)
            release();
        else
            _release += release;
    }

    private void UnlessRemoved<T>(Action<T>? action, T value)
    {
        if (!IsDestroyed)
            action?.Invoke(value);
    }
}

/// <inheritdoc/>
public abstract class Mediator<TView> : Mediator
    where TView : View
{
    public TView View => (TView)Node;
}
