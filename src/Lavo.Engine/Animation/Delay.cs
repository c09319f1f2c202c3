namespace Lavo.Engine;

/// <summary>Delayed calls. They belong to no node and outlive their caller; <see cref="Tweening.After"/> does not.</summary>
public static class Delay
{
    public static Tween Call(float seconds, Action action) => new ValueTween(null, seconds, Ease.Linear, null).Then(action);

    /// <summary>Calls the action at the end of every period, <paramref name="times"/> times or without end.</summary>
    public static Tween Every(float seconds, Action action, int times = -1) =>
        new ValueTween(null, seconds, Ease.Linear, null).EachLoop(action).Looping(times);
}
