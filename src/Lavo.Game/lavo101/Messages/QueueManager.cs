namespace Assets.Game.Scripts.Managers;

/// <summary>
/// Plays the table's messages one after another. Each action reports once it is over, its animations included, by calling
/// the release that it is handed; one that throws counts as over.
/// </summary>
/// <remarks>
/// There is no <c>Run(true)</c> that anybody may call to say that the running action is over: such a call cannot tell whose
/// end it reports, so a late one, from the delayed end of an action that had already thrown or been released, would cut short
/// whichever action runs by then. Every action ends through its own release instead.
/// </remarks>
public static class QueueManager
{
    private static readonly Queue<Action<Action>> actionQueue = new();

    /// <summary>Stands for the running action; each start makes a new one, so a release knows whether its action still runs.</summary>
    private static object? running;

    public static bool IsRunning() => running is not null;

    /// <summary>On an idle queue the action starts inside this call. It is over as soon as it returns.</summary>
    public static void Add(Action action) => Add(release =>
    {
        action();
        release();
    });

    /// <summary>
    /// On an idle queue the action starts inside this call. It is handed its own release, which frees the queue only while
    /// this action is the running one: once the action has been released, by itself, by its fault or by a reset, a late
    /// call of its release would otherwise cut short the action started after it.
    /// </summary>
    public static void Add(Action<Action> action)
    {
        actionQueue.Enqueue(action);
        Run(done: false);
    }

    /// <summary>Drops the waiting actions and forgets the running one.</summary>
    public static void Reset()
    {
        running = null;
        actionQueue.Clear();
    }

    /// <summary>Starts the next action, unless one is still running.</summary>
    /// <param name="done">The running action is over.</param>
    private static void Run(bool done)
    {
        if (done)
            running = null;
        if (IsRunning() || !actionQueue.TryDequeue(out var action))
            return;

        var ticket = new object();
        running = ticket;
        try
        {
            action(Release);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Release();
        }

        void Release()
        {
            if (ReferenceEquals(running, ticket))
                Run(done: true);
        }
    }
}
