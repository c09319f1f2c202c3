namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>Brings back the private chat. It is hidden until there is a conversation.</summary>
public sealed class PrivateChatButtonView : View
{
    private const float BlinkAlpha = 0.5f;
    private const float BlinkSeconds = 0.5f;
    private const float RecoverySeconds = 0.2f;

    public required Button Button { get; init; }

    public bool IsBlinking { get; private set; }

    public void Animate(bool run)
    {
        if (run == IsBlinking)
            return;

        IsBlinking = run;
        Button.StopTweens();
        if (run)
        {
            Button.Alpha = 1;
            Button.FadeTo(BlinkAlpha, BlinkSeconds).Looping(yoyo: true);
        }
        else
        {
            Button.FadeTo(1, RecoverySeconds);
        }
    }
}
