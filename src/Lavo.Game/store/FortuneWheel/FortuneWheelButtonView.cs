namespace Assets.Game.Scripts.Views.FortuneWheelViews;

/// <summary>The home screen's way to the wheel: it invites to a spin, or counts down to the next.</summary>
public sealed class FortuneWheelButtonView : View
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeDegrees = 30;

    private Tween? _shake;

    public required Button Button { get; init; }
    public required Image Whell { get; init; }
    public required Node TimerContainer { get; init; }
    public required Label TimerText { get; init; }
    public required Node LabelContainer { get; init; }
    public required Label LabelText { get; init; }

    public void Shake(bool on)
    {
        if (on)
        {
            _shake ??= Whell.ShakeRotation(ShakeSeconds, ShakeDegrees, vibrato: 1).Looping();
            return;
        }

        _shake?.Kill();
        _shake = null;
        Whell.Rotation = 0;
    }
}
