/*
 * Keeps tweens in a list that Add extends and only Advance shortens, after its loop. Stopping a
 * tween merely marks it inactive, so callbacks may add or stop tweens during the loop without
 * shifting its indices.
 */
namespace Lavo.Engine;

/// <summary>Advances a stage's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsActive);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float deltaTime)
    {
        // Those that a completion adds wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsActive)
                    _tweens[i].Advance(deltaTime);
            }
            catch (Exception exception)
            {
                // Killing it lets the sweep below drop it, so a tween that throws is not advanced
                // again.
                _tweens[i].Kill();
                Log.Fault(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive);
    }

    public bool AnyOf(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && tween.IsActive)
                return true;
        }

        return false;
    }

    public void Stop(Node target, bool complete)
    {
        // The count is taken first, so tweens that a completion adds for the same node keep
        // running.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target != target)
                continue;

            if (complete)
                _tweens[i].Complete();
            else
                _tweens[i].Kill();
        }
    }
}
