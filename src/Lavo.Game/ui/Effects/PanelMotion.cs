namespace Assets.Game.Scripts.UI;

/// <summary>How the larger dialogs come and go: the view fades while its panel rises from below or sinks again.</summary>
public static class PanelMotion
{
    private const float Seconds = 0.5f;
    private const float Below = -400;

    public static void HideBelow(this View view, Node panel) => (view.Alpha, panel.Y) = (0, Below);

    public static void RiseIn(this View view, Node panel)
    {
        view.HideBelow(panel);
        view.FadeTo(1, Seconds);
        panel.MoveYTo(0, Seconds).Eased(Ease.OutBack);
    }

    /// <summary>A leaving view takes no more presses, so that nothing on it acts twice.</summary>
    public static void SinkOut(this View view, Node panel, Action afterwards)
    {
        view.StopTweens();
        panel.StopTweens();
        view.Add(Kit.TapCatcher());
        view.FadeTo(0, Seconds);
        panel.MoveYTo(Below, Seconds).Eased(Ease.OutBack).Then(afterwards);
    }
}
