/*
 * Shows a button that can blink to call for attention; the mediator decides when through Animate,
 * and the stored tween doubles as the record of whether it blinks.
 */
namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>Brings back the private chat. It is hidden until there is a conversation.</summary>
public sealed class PrivateChatButtonView : View
{
    private const float BlinkAlpha = 0.5f;
    private const float BlinkSeconds = 0.5f;
    private const float RecoverySeconds = 0.2f;

    private Tween? _tween;

    public required Button Button { get; init; }

    public bool IsBlinking => _tween is not null;

    public void Animate(bool run)
    {
        // A repeated request changes nothing, so several messages in a row keep one steady blink.
        if (run == IsBlinking)
            return;

        // Ends the endless blink, or a recovery still under way, before the next fade takes over
        // the alpha.
        Button.StopTweens();
        if (run)
        {
            Button.Alpha = 1;
            _tween = Button.FadeTo(BlinkAlpha, BlinkSeconds).Looping(yoyo: true);
        }
        else
        {
            _tween = null;
            Button.FadeTo(1, RecoverySeconds);
        }
    }
}
