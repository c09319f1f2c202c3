namespace Lavo.Engine;

/// <summary>A running routine. It goes on while its owner is inactive, and ends when its owner is destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private bool _isStopped;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
        _stack.Push(steps);
    }

    public bool IsRunning => !_isStopped && !Owner.IsDestroyed;

    internal Node Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal double DueAt { get; private set; }
    internal bool AwaitsEndOfFrame { get; private set; }

    /// <summary>The routine takes no further step.</summary>
    public void Stop() => _isStopped = true;

    internal void Step(double now)
    {
        try
        {
            while (IsRunning && _stack.TryPeek(out var current))
            {
                if (!current.MoveNext())
                {
                    _stack.Pop();
                }
                else if (current.Current.Nested is { } nested)
                {
                    _stack.Push(nested);
                }
                else
                {
                    (DueAt, AwaitsEndOfFrame) = (now + current.Current.Duration, current.Current.IsEndOfFrame);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        Stop();
    }
}

/// <summary>Starts and stops the routines of a node.</summary>
public static class Routines
{
    /// <summary>Runs the first step at once and the later ones from the frame loop.</summary>
    public static Routine StartRoutine(this Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Stage.Current.Routines.Add(routine);
        routine.Step(Stage.Current.Time);
        return routine;
    }

    public static void StopRoutine(this Node owner, IEnumerator<Wait> steps) =>
        Stage.Current.Routines.Stop(routine => routine.Owner == owner && routine.Steps == steps);

    public static void StopAllRoutines(this Node owner) => Stage.Current.Routines.Stop(routine => routine.Owner == owner);
}
