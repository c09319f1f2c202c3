namespace Assets.Game.Scripts.UI;

/// <summary>A layer on which chips or diamonds stream along curves into a purse, and fade as they arrive.</summary>
public sealed class RewardFlight : Node
{
    private const float IconSize = 54;
    private const float SecondsApart = 0.05f;
    private const int LeastBend = 150;
    private const int MostBend = 349;

    private readonly string _sprite;
    private readonly Node _source;
    private readonly float _seconds;
    private readonly float _fadeSeconds;

    /// <param name="sprite">What flies.</param>
    /// <param name="source">Where it starts.</param>
    /// <param name="purse">Where it ends, from the top left corner of the layer's parent.</param>
    /// <param name="seconds">How long each icon flies.</param>
    /// <param name="fadeSeconds">For how much of that time, at its end, each fades.</param>
    public RewardFlight(string sprite, Node source, Vector2 purse, float seconds, float fadeSeconds)
    {
        (_sprite, _source, _seconds, _fadeSeconds) = (sprite, source, seconds, fadeSeconds);
        this.CenteredAt(Anchor.TopLeft, purse.X, purse.Y);
    }

    public void Launch(int count)
    {
        var start = ToLocal(_source.WorldRect.Center);
        for (var index = 0; index < count; index++)
            Fly(Add(Kit.Picture(_sprite, IconSize, IconSize).Hidden()), start, delay: index * SecondsApart);
    }

    private void Fly(Node icon, Vector2 start, float delay)
    {
        var random = Stage!.Random;
        var bend = random.Next(LeastBend, MostBend + 1) * (random.Next(2) == 0 ? 1 : -1);
        var controlPoint = start + new Vector2(0, bend);

        icon.FadeTo(0, _fadeSeconds).Delayed(delay + _seconds - _fadeSeconds);
        icon.Count(0, 1, _seconds, Move).Eased(Ease.OutQuad).Delayed(delay).Then(icon.Destroy);

        void Move(float progress) =>
            (icon.Active, icon.AnchoredPosition) = (true, BezierCurve.Quadratic(progress, start, Vector2.Zero, controlPoint));
    }
}
