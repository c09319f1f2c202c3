namespace Assets.Game.Scripts.Managers;

/// <summary>
/// Plays the table's messages one after another. Each action calls <c>Run(true)</c> once it is over, its animations
/// included; one that throws counts as over.
/// </summary>
public static class QueueManager
{
    private static readonly Queue<Action> actionQueue = new();
    private static Action? running;

    public static bool IsRunning() => running is not null;

    /// <summary>On an idle queue the action starts inside this call.</summary>
    public static void Add(Action action)
    {
        actionQueue.Enqueue(action);
        Run(done: false);
    }

    /// <summary>Starts the next action, unless one is still running.</summary>
    /// <param name="done">The running action is over.</param>
    public static void Run(bool done)
    {
        if (done)
            running = null;
        if (IsRunning() || !actionQueue.TryDequeue(out var action))
            return;

        running = action;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Run(done: ReferenceEquals(running, action));
        }
    }

    /// <summary>Drops the waiting actions and forgets the running one.</summary>
    public static void Reset()
    {
        running = null;
        actionQueue.Clear();
    }
}
