namespace Assets.Game.Scripts.Views;

/// <summary>How the reward screens and their offers come and go.</summary>
internal static class Fading
{
    private const float Seconds = 0.3f;

    public static void FadeIn(this Node node)
    {
        node.Alpha = 0;
        node.FadeTo(1, Seconds);
    }

    /// <summary>What is leaving takes no more presses, and its delayed calls are dropped.</summary>
    public static void FadeOut(this Node node, Action afterwards)
    {
        node.StopTweens();
        var catcher = node.Add(Kit.TapCatcher());
        node.FadeTo(0, Seconds).Then(catcher.Destroy).Then(afterwards);
    }
}
