namespace Assets.Game.Scripts.UI;

/// <summary>A layer on which chips or diamonds stream along curves, and fade as they arrive.</summary>
/// <param name="sprite">What flies.</param>
/// <param name="source">Where it starts.</param>
/// <param name="seconds">How long each icon flies.</param>
/// <param name="fadeSeconds">For how much of that time, at its end, each fades.</param>
public sealed class RewardFlight(string sprite, Node source, float seconds, float fadeSeconds) : Node
{
    private const float IconSize = 54;
    private const float SecondsApart = 0.05f;
    private const int LeastBend = 150;
    private const int MostBend = 349;

    /// <summary>Sends icons to a point, given from the layer's own position.</summary>
    public void Launch(int count, Vector2 end)
    {
        var start = ToLocal(source.WorldRect.Center);
        for (var index = 0; index < count; index++)
            Fly(Add(Kit.Picture(sprite, IconSize, IconSize).Hidden()), start, end, delay: index * SecondsApart);
    }

    private void Fly(Node icon, Vector2 start, Vector2 end, float delay)
    {
        var random = Stage!.Random;
        var bend = random.Next(LeastBend, MostBend + 1) * (random.Next(2) == 0 ? 1 : -1);
        var controlPoint = start + new Vector2(0, bend);

        icon.FadeTo(0, fadeSeconds).Delayed(delay + seconds - fadeSeconds);
        icon.Count(0, 1, seconds, Move).Eased(Ease.OutQuad).Delayed(delay).Then(icon.Destroy);

        void Move(float progress) =>
            (icon.Active, icon.AnchoredPosition) = (true, BezierCurve.Quadratic(progress, start, end, controlPoint));
    }
}
