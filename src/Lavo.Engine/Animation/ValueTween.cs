namespace Lavo.Engine;

/// <summary>Feeds its eased progress, from 0 to 1, to a step that is made when the tween first plays.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _step;

    public ValueTween(Node? target, float duration, Ease ease, Func<Action<float>>? begin)
        : base(target) => (Duration, Ease, _begin) = (duration, ease, begin);

    internal override float Duration { get; }

    internal override void Seek(float time) => (_step ??= _begin?.Invoke())?.Invoke(Ease.At(Duration > 0 ? time / Duration : 1));
}
