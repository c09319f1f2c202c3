using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Views;

/// <summary>A modal box with a message and a row of buttons.</summary>
public sealed class AlertView : View
{
    private const float FadeSeconds = 0.5f;

    public AlertVO? VO { get; set; }

    public required Label Text { get; init; }
    public required Node ButtonContainer { get; init; }
    public required Func<Button> RedButtonPrefab { get; init; }
    public required Func<Button> GreenButtonPrefab { get; init; }

    /// <summary>Fades in from nothing, or out from wherever the fade-in has got to.</summary>
    public void Animate(bool show, Action? callback = null)
    {
        this.StopTweens();
        if (show)
            Alpha = 0;
        this.FadeTo(show ? 1 : 0, FadeSeconds).Then(callback);
    }
}
