/*
 * Holds the waiting actions on a node in the context's view, whose Update starts at most one a
 * frame, oldest first. The next one starts only after Done has cleared IsRunning, so an action
 * that never leads to Done holds up the queue.
 */
namespace Assets.Core.ActionQueue.Services;

/// <inheritdoc/>
public sealed class ActionQueueService : IActionQueueService
{
    private readonly ActionQueueRunner _runner = new();

    [Inject] public required ContextView ContextView { get; init; }

    public void Init()
    {
        if (_runner.Parent is null)
            ContextView.Add(_runner);
    }

    public void Destroy()
    {
        if (_runner.Parent is not null)
            _runner.Destroy();
    }

    public void Queue(Action action)
    {
        Init();
        if (!_runner.IsDestroyed)
            _runner.Waiting.Enqueue(action);
    }

    public void Done() => _runner.IsRunning = false;

    private sealed class ActionQueueRunner : Node, IUpdatable
    {
        public Queue<Action> Waiting { get; } = new();

        public bool IsRunning { get; set; }

        public void Update()
        {
            if (IsRunning || !Waiting.TryDequeue(out var action))
                return;

            // Set before the call, because an action may call Done before it returns; set
            // afterwards, the flag would stay true.
            IsRunning = true;
            action();
        }
    }
}
