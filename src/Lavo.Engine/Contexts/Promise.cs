namespace Lavo.Engine;

/// <summary>
/// An outcome that comes later, on the frame loop. It is settled once; callbacks added after that run at once, and one that
/// throws is reported without disturbing the others.
/// </summary>
public sealed class Promise<T>
{
    private List<Action>? _callbacks = [];
    private T? _value;
    private Exception? _reason;

    public bool IsPending => _callbacks is not null;

    public void Resolve(T value) => Settle(value, null);

    public void Reject(Exception reason) => Settle(default, reason);

    public Promise<T> Then(Action<T> resolved) => Finally(() =>
    {
        if (_reason is null)
            resolved(_value!);
    });

    public Promise<T> Catch(Action<Exception> rejected) => Finally(() =>
    {
        if (_reason is not null)
            rejected(_reason);
    });

    public Promise<T> Finally(Action settled)
    {
        if (_callbacks is null)
            Log.Guard(settled);
        else
            _callbacks.Add(settled);
        return this;
    }

    /// <summary>Drops the callbacks added so far, for a caller that has lost interest.</summary>
    public void RemoveAllListeners() => _callbacks?.Clear();

    private void Settle(T? value, Exception? reason)
    {
        if (_callbacks is not { } callbacks)
            return;

        (_callbacks, _value, _reason) = (null, value, reason);
        callbacks.ForEach(Log.Guard);
    }
}

/// <summary>Makes promises that are settled from the start.</summary>
public static class Promise
{
    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise<T> Rejected<T>(Exception reason)
    {
        var promise = new Promise<T>();
        promise.Reject(reason);
        return promise;
    }
}
