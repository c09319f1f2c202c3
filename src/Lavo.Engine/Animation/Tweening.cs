using System.Numerics;

namespace Lavo.Engine;

/// <summary>The tweens of a node. Motion eases out unless told otherwise; counting is linear.</summary>
public static class Tweening
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        To(node, seconds, () => node.AnchoredPosition, position, value => node.AnchoredPosition = value);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        To(node, seconds, () => node.X, x, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        To(node, seconds, () => node.Y, y, value => node.Y = value);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        To(node, seconds, () => node.WorldPosition, position, value => node.WorldPosition = value);

    /// <summary>Changes the size delta.</summary>
    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        To(node, seconds, () => node.SizeDelta, size, value => node.SizeDelta = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        To(node, seconds, () => node.Scale, scale, value => node.Scale = value);

    /// <summary>Turns by the whole difference, which may be more than one turn.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        To(node, seconds, () => node.Rotation, degrees, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        To(node, seconds, () => node.Alpha, alpha, value => node.Alpha = value);

    /// <summary>Counts a value evenly from one number to another, for as long as the node lives.</summary>
    public static Tween Count(this Node node, float from, float to, float seconds, Action<float> step) =>
        new ValueTween(node, seconds, Ease.Linear, () => t => step(float.Lerp(from, to, t)));

    /// <summary>A delayed call that dies with the node and is stopped by <see cref="StopTweens"/>.</summary>
    public static Tween After(this Node node, float seconds, Action action) =>
        new ValueTween(node, seconds, Ease.Linear, null).Then(action);

    /// <summary>A repeated call that dies with the node and is stopped by <see cref="StopTweens"/>.</summary>
    public static Tween Every(this Node node, float seconds, Action action) =>
        new ValueTween(node, seconds, Ease.Linear, null).EachLoop(action).Looping();

    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Jolts the node to and fro, ever less, and leaves it where it was.</summary>
    /// <param name="node">The node to shake.</param>
    /// <param name="seconds">How long it shakes.</param>
    /// <param name="strength">The first jolt's length, in canvas units.</param>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">By how many degrees a jolt may stray from going straight back.</param>
    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        new ValueTween(node, seconds, Ease.Linear, () =>
        {
            var (rest, jolts) = (node.AnchoredPosition, new Jolts(seconds * vibrato, strength, randomness));
            return t => node.AnchoredPosition = rest + jolts.At(t);
        });

    /// <summary>Rocks the node by up to <paramref name="degrees"/>, ever less, and leaves it as it was.</summary>
    public static Tween ShakeRotation(this Node node, float seconds, float degrees, int vibrato = 10) =>
        new ValueTween(node, seconds, Ease.Linear, () =>
        {
            var (rest, jolts) = (node.Rotation, new Jolts(seconds * vibrato, degrees, randomness: 0));
            return t => node.Rotation = rest + jolts.At(t).X;
        });

    public static bool IsTweening(this Node node) => Stage.Current.Tweens.AnyOf(node);

    /// <summary>Stops the node's own tweens where they are, or completes them first.</summary>
    public static void StopTweens(this Node node, bool complete = false) => Stage.Current.Tweens.Stop(node, complete);

    private static ValueTween To(Node node, float seconds, Func<float> get, float to, Action<float> set) =>
        To(node, seconds, () => new Vector2(get()), new Vector2(to), value => set(value.X));

    private static ValueTween To(Node node, float seconds, Func<Vector2> get, Vector2 to, Action<Vector2> set) =>
        new(node, seconds, Ease.OutQuad, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });
}
