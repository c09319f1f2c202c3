namespace Assets.Game.Scripts.UI;

/// <summary>A stream of coins, chips or diamonds that fly along curves to a purse and fade as they arrive.</summary>
/// <param name="Target">Where they end, as an anchored position.</param>
/// <param name="Seconds">How long each flies.</param>
/// <param name="FadeSeconds">For how much of that time, at its end, each fades.</param>
public sealed record RewardFlight(Vector2 Target, float Seconds, float FadeSeconds)
{
    private const float SecondsApart = 0.05f;
    private const int LeastBend = 150;
    private const int MostBend = 349;

    /// <summary>Each icon starts where the prefab puts it. The callback runs when the last has arrived.</summary>
    public void Launch(Node parent, Func<Node> prefab, int count, Action? callback = null)
    {
        if (count <= 0)
            callback?.Invoke();

        for (var index = 0; index < count; index++)
            Fly(parent.Add(prefab().Hidden()), index * SecondsApart).Then(index == count - 1 ? callback : null);
    }

    private Tween Fly(Node icon, float delay)
    {
        var random = Stage.Current.Random;
        var start = icon.AnchoredPosition;
        var bend = random.Next(LeastBend, MostBend + 1) * (random.Next(2) == 0 ? 1 : -1);
        var controlPoint = start + new Vector2(0, bend);

        icon.FadeTo(0, FadeSeconds).Delayed(delay + Seconds - FadeSeconds);
        return icon.Count(0, 1, Seconds, Move).Eased(Ease.OutQuad).Delayed(delay).Then(icon.Destroy);

        void Move(float progress) =>
            (icon.Active, icon.AnchoredPosition) = (true, BezierCurve.Quadratic(progress, start, Target, controlPoint));
    }
}
