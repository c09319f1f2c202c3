namespace Assets.Game.Scripts.UI;

/// <summary>The time left to answer a prompt: it shrinks from full and green to nothing and red.</summary>
public sealed class PromptTimerBar : Node
{
    public const float FullWidth = 386;

    private const float Thickness = 12;

    public PromptTimerBar()
    {
        TimerBar = new Box(Theme.PlainFill) { Color = Theme.Good }.AlongLeft(FullWidth);
        TimerBarMask = new Node { Masks = true }.Sized(FullWidth, Thickness).At(Anchor.Left).With(TimerBar);
        this.Sized(FullWidth, Thickness).With(new Box(Theme.Track).Sized(FullWidth, Thickness).With(TimerBarMask));
    }

    public Node TimerBarMask { get; }

    public Box TimerBar { get; }

    /// <summary>Starts over from full. The timer dies with the bar.</summary>
    public void InitTimer(float seconds, Action timedOut)
    {
        Refill();
        this.Count(1, 0, seconds, Show).Then(timedOut);
    }

    /// <summary>Holds the bar where it is; it will not time out.</summary>
    public void Stop() => this.StopTweens();

    public void Refill()
    {
        Stop();
        Show(1);
    }

    private void Show(float share)
    {
        TimerBarMask.Width = share * FullWidth;
        TimerBar.Color = Color.Lerp(Theme.Bad, Theme.Good, share);
    }
}
