namespace Assets.Game.Scripts.Views;

/// <summary>What the invitation prompts share: they fade in, run their timer, and fade out.</summary>
public abstract class InvitePromptMediator<TView> : GameMediator<TView>
    where TView : InvitePromptView
{
    private const float FadeSeconds = 0.3f;

    protected override void OnRegister()
    {
        View.AcceptButtonText.Text = _("Kabul");
        View.DeclineButtonText.Text = _("Ret");
        OnClick(View.AcceptButton, OnAccepted);
        OnClick(View.DeclineButton, OnDeclined);
    }

    protected abstract void OnAccepted();

    protected abstract void OnDeclined();

    protected abstract void OnTimedOut();

    /// <summary>Fades in, and from then on gives the player so many seconds.</summary>
    protected void Ask(int seconds)
    {
        View.Timer.Refill();
        View.FadeIn(FadeSeconds).Then(() => View.Timer.InitTimer(seconds, OnTimedOut));
    }

    /// <summary>Stops the timer, or keeps it from starting, and fades out.</summary>
    protected void FadeOut(Action afterwards)
    {
        View.StopTweens();
        View.Timer.Stop();
        View.FadeTo(0, FadeSeconds).Then(afterwards);
    }
}
