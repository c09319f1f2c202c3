using System.Collections.Concurrent;

namespace Lavo.Engine;

/// <summary>Runs slow work off the frame loop and delivers its outcome in a later frame.</summary>
public sealed class BackgroundWork : IDisposable
{
    private readonly ConcurrentQueue<Action> _outcomes = new();
    private readonly CancellationTokenSource _shutdown = new();
    private readonly Queue<Func<Task>>? _heldBack;

    internal BackgroundWork(bool isDeterministic) => _heldBack = isDeterministic ? [] : null;

    /// <summary>The work runs on another thread and must touch no node; an exception rejects the promise.</summary>
    public Promise<T> Run<T>(Func<CancellationToken, Task<T>> work)
    {
        var promise = new Promise<T>();
        var token = _shutdown.Token;
        if (_heldBack is null)
            Task.Run(Work);
        else
            _heldBack.Enqueue(Work);
        return promise;

        async Task Work()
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
        }
    }

    /// <inheritdoc cref="Run{T}(Func{CancellationToken, Task{T}})"/>
    public Promise<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    /// <summary>
    /// On a deterministic stage, does the work that is waiting, one piece after another. A frame does so itself.
    /// </summary>
    public void Finish()
    {
        while (_heldBack is not null && _heldBack.TryDequeue(out var work))
            Task.Run(work).Wait();
    }

    public void Dispose()
    {
        _shutdown.Cancel();
        _shutdown.Dispose();
    }

    internal void Deliver()
    {
        Finish();
        for (var count = _outcomes.Count; count > 0 && _outcomes.TryDequeue(out var outcome); count--)
            outcome();
    }
}
