namespace Assets.Game.Scripts.Views;

/// <summary>What the member login, sign-up and forgot-password dialogs have in common.</summary>
public abstract class MemberDialogView : View
{
    private const float Seconds = 0.5f;
    private const float OutOfSight = -2000;

    public required Node Container { get; init; }
    public required Label TitleText { get; init; }
    public required TextField UsernameInputField { get; init; }
    public required Button CloseButton { get; init; }

    public Label CloseButtonText => CloseButton.Caption;

    /// <summary>What fades while the form comes and goes.</summary>
    protected virtual Node Fading => this;

    public void InitAnimation() => this.FadeIn(Seconds);

    public void CloseAnimation(Action callback) => this.FadeOut(callback, Seconds);

    public void Shake()
    {
        Container.StopTweens(complete: true);
        Container.ShakePosition(Seconds, strength: 100);
    }

    /// <summary>Moves the form out of sight while a request is under way, or brings it back as it was filled in.</summary>
    public void Animate(bool show)
    {
        Container.X = show ? 0 : OutOfSight;
        if (show)
            Fading.Alpha = 0;
        Fading.FadeTo(show ? 1 : 0, Seconds);
    }
}
