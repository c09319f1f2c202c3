using Assets.Game.Scripts.Signals.API;

namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>Shows each of the board's notices for as long as it takes to read; a new one replaces it at once.</summary>
public sealed class GameAlertViewMediator : Mediator<GameAlertView>
{
    private const float FadeSeconds = 0.2f;
    private const float CharactersPerSecond = 20;

    [Inject] public required GameAlertSignal GameAlert { get; init; }

    protected override void OnRegister() => Listen(GameAlert, Show);

    private void Show(string message)
    {
        View.Text.Text = message;
        View.StopTweens();
        View.FadeIn(FadeSeconds);
        View.FadeTo(0, FadeSeconds).Delayed(message.Length / CharactersPerSecond);
    }
}
