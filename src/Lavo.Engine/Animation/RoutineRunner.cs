namespace Lavo.Engine;

/// <summary>Steps a stage's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(routine => routine.IsRunning);

    public void Add(Routine routine) => _routines.Add(routine);

    public void Stop(Predicate<Routine> match) => _routines.FindAll(match).ForEach(routine => routine.Stop());

    public void Advance(double now)
    {
        // Strictly later, so that a routine started in this frame with no time to wait still waits for the next.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (!_routines[i].AwaitsEndOfFrame && now > _routines[i].DueAt)
                _routines[i].Step(now);
        }
    }

    public void EndFrame(double now)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].AwaitsEndOfFrame)
                _routines[i].Step(now);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
