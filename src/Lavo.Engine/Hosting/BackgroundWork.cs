using System.Collections.Concurrent;

namespace Lavo.Engine;

/// <summary>Runs slow work off the frame loop and delivers its outcome in a later frame.</summary>
public sealed class BackgroundWork : IDisposable
{
    private readonly ConcurrentQueue<Action> _outcomes = new();
    private readonly CancellationTokenSource _shutdown = new();
    private readonly bool _waitForWork;

    internal BackgroundWork(bool waitForWork) => _waitForWork = waitForWork;

    /// <summary>The work runs on another thread and must touch no node; an exception rejects the promise.</summary>
    public Promise<T> Run<T>(Func<CancellationToken, Task<T>> work)
    {
        var promise = new Promise<T>();
        var token = _shutdown.Token;
        var task = Task.Run(async () =>
        {
            try
            {
                var result = await work(token).ConfigureAwait(false);
                _outcomes.Enqueue(() => promise.Resolve(result));
            }
            catch (Exception exception)
            {
                _outcomes.Enqueue(() => promise.Reject(exception));
            }
        });

        if (_waitForWork)
            task.Wait();
        return promise;
    }

    /// <inheritdoc cref="Run{T}(Func{CancellationToken, Task{T}})"/>
    public Promise<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    public void Dispose()
    {
        _shutdown.Cancel();
        _shutdown.Dispose();
    }

    internal void Deliver()
    {
        for (var count = _outcomes.Count; count > 0 && _outcomes.TryDequeue(out var outcome); count--)
            outcome();
    }
}
