namespace Assets.Game.Scripts.UI;

/// <summary>How a screen or a dialog comes and goes when it does not move.</summary>
public static class Fading
{
    private const float UsualSeconds = 0.3f;

    /// <summary>Starts from nothing.</summary>
    public static Tween FadeIn(this Node node, float seconds = UsualSeconds)
    {
        node.Alpha = 0;
        return node.FadeTo(1, seconds);
    }

    /// <summary>What is leaving takes no more presses, and its delayed calls are dropped.</summary>
    public static void FadeOut(this Node node, Action afterwards, float seconds = UsualSeconds)
    {
        node.StopTweens();
        var catcher = node.Add(Kit.TapCatcher());
        node.FadeTo(0, seconds).Then(catcher.Destroy).Then(afterwards);
    }
}
