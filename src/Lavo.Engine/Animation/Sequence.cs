namespace Lavo.Engine;

/// <summary>Plays tweens one after another. It takes them over: each plays once per loop, as part of it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _length;
    private float _position;

    internal Sequence(Node target)
        : base(target)
    {
    }

    internal override float Duration => _length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        tween.Kill();
        var step = new Step(tween, _length + tween.StartDelay);
        _steps.Add(step);
        _length = step.Start + tween.Duration;
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Delay.Call(0, action));

    internal override void Seek(float time)
    {
        var isBackwards = time < _position;
        _position = time;

        // A step may stop the sequence or destroy its node; those due in the same frame must then stay unplayed too.
        for (var i = 0; i < _steps.Count && !IsCutShort; i++)
        {
            if (isBackwards)
                _steps[^(i + 1)].SeekBackwards(time);
            else
                _steps[i].SeekForwards(time);
        }
    }

    private protected override void Rewind()
    {
        Seek(_length);
        _position = 0;
        foreach (var step in _steps)
            step.Rewind();
    }

    private sealed class Step(Tween tween, float start)
    {
        private bool _hasBegun;
        private bool _hasEnded;

        public float Start => start;

        public void SeekForwards(float time)
        {
            if (_hasEnded || time < start || tween.Target is { IsDestroyed: true })
                return;

            _hasBegun = true;
            _hasEnded = time >= start + tween.Duration;
            tween.Seek(_hasEnded ? tween.Duration : time - start);
            if (_hasEnded)
                tween.NotifyCompleted();
        }

        public void SeekBackwards(float time)
        {
            if (!_hasBegun || time >= start + tween.Duration || tween.Target is { IsDestroyed: true })
                return;

            _hasEnded = false;
            _hasBegun = time > start;
            tween.Seek(Math.Max(0, time - start));
        }

        public void Rewind() => _hasBegun = _hasEnded = false;
    }
}
