/*
 * Runs the looping pulse of the video button; the tween field doubles as the record of whether it
 * is running.
 */
namespace Assets.Game.Scripts.Views.RewardedVideoViews;

/// <summary>The home screen's way to the watch-and-earn screen.</summary>
public sealed class RewardedVideoButtonView : View
{
    private const float PulseScale = 1.2f;

    private Tween? _tween;

    /// <summary>The part that pulses.</summary>
    public required Node ButtonView { get; init; }

    public required Button Button { get; init; }
    public required Node LabelContainer { get; init; }
    public required Label LabelText { get; init; }

    public void Pulse(bool on)
    {
        if (on)
        {
            // Repeated calls keep the running tween, so pulses neither restart nor pile up.
            _tween ??= ButtonView.ScaleTo(PulseScale, 1).Looping(yoyo: true);
            return;
        }

        _tween?.Kill();
        _tween = null;
        // The loop may be cut off anywhere between 1 and 1.2.
        ButtonView.Scale = Vector2.One;
    }
}
