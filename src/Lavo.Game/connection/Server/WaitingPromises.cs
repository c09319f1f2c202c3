namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>
/// The promises that wait for one kind of reply. A reply names no request, so the next one of its kind answers them all.
/// </summary>
internal sealed class WaitingPromises<T>
{
    private readonly List<Promise<T>> _promises = [];

    public Promise<T> Add()
    {
        var promise = new Promise<T>();
        _promises.Add(promise);
        return promise;
    }

    /// <summary>Oldest first. A promise that is added by one of their callbacks waits for the next reply.</summary>
    public void Resolve(T value)
    {
        var answered = _promises.ToArray();
        _promises.Clear();
        foreach (var promise in answered)
            promise.Resolve(value);
    }

    /// <summary>Drops the promises unanswered.</summary>
    public void Clear() => _promises.Clear();
}
