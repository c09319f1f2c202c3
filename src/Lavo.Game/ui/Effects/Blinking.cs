namespace Assets.Game.Scripts.UI;

/// <summary>The row of dots that says "waiting".</summary>
public static class Blinking
{
    private const float Dim = 0.2f;
    private const float FadeSeconds = 0.3f;

    /// <summary>Lights the dots in turn and dims them in turn, back and forth, until the view's tweens are stopped.</summary>
    public static void Blink(this View view, IReadOnlyList<Node> blips)
    {
        var blink = view.Sequence();
        foreach (var blip in blips)
        {
            blip.Alpha = Dim;
            blink.Append(blip.FadeTo(1, FadeSeconds));
        }

        foreach (var blip in blips)
            blink.Append(blip.FadeTo(Dim, FadeSeconds));
        blink.Looping(yoyo: true);
    }
}
