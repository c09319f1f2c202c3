namespace Lavo.Engine;

/// <summary>
/// Something that plays over time, from the next frame on. It dies, without completing, when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private const int Forever = -1;

    // Frame times are rounded, so a tween of 0.5 s may be a hair short of its end after 30 frames at 60 per second.
    private const double Tolerance = 1e-4;

    private double _elapsed;
    private int _loops = 1;
    private long _loopsDone;
    private bool _isYoyo;
    private bool _isKilled;
    private bool _isCompleted;
    private Action? _completed;
    private Action? _looped;

    private protected Tween(Node? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsActive => !_isCompleted && !IsCutShort;

    internal Node? Target { get; }

    internal float StartDelay { get; private set; }

    /// <summary>The length of one loop, in seconds.</summary>
    internal abstract float Duration { get; }

    private protected bool IsCutShort => _isKilled || Target is { IsDestroyed: true };

    private protected Ease Ease { get; set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits first. A tween reads its starting value only when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        StartDelay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times in all, or without end; a yoyo plays every second loop backwards.</summary>
    public Tween Looping(int times = Forever, bool yoyo = false)
    {
        (_loops, _isYoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Adds something to do when the tween has played to its end.</summary>
    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;

        _isCompleted = true;
        Log.Guard(this, static tween => tween.Seek(tween._isYoyo && tween._loops % 2 == 0 ? 0 : tween.Duration));
        Log.Guard(_completed);
    }

    internal Tween EachLoop(Action looped)
    {
        _looped = looped;
        return this;
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    internal abstract void Seek(float time);

    internal void NotifyCompleted() => Log.Guard(_completed);

    internal void Advance(float deltaTime)
    {
        _elapsed += deltaTime;
        var time = _elapsed - StartDelay;
        if (time < 0)
            return;

        var loop = Duration > 0 ? (long)((time + Tolerance) / Duration) : Math.Max(_loops, 1);
        var isOver = _loops != Forever && loop >= _loops;
        if (loop > _loopsDone)
        {
            _loopsDone = loop;
            Log.Guard(_looped);
            if (!isOver && !_isYoyo)
                Rewind();
        }

        if (isOver)
        {
            Complete();
        }
        else if (IsActive)
        {
            var within = (float)Math.Max(0, time - loop * (double)Duration);
            Seek(_isYoyo && loop % 2 == 1 ? Duration - within : within);
        }
    }

    /// <summary>Finishes one loop and readies the next.</summary>
    private protected virtual void Rewind()
    {
    }
}
