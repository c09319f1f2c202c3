/*
 * Shows either the invitation to spin or the countdown on the home screen's button. The signal,
 * the answer to Ask and a timer of one second all lead to Refresh, which reads the service anew
 * and sets the whole button from it.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.Views.FortuneWheelViews;

/// <summary>Keeps the wheel's button in step with the wait for the next spin.</summary>
public sealed class FortuneWheelButtonViewMediator : GameMediator<FortuneWheelButtonView>
{
    private Tween? _timer;

    [Inject] public required IFortuneWheelService FortuneWheelService { get; init; }
    [Inject] public required FortuneWheelTimeUpdatedSignal TimeUpdated { get; init; }

    protected override void OnRegister()
    {
        View.TimerContainer.Active = true;
        // Stands in only until the first Refresh writes the real time left.
        View.TimerText.Text = "08:00:00";
        View.LabelText.Text = _("Çevir Kazan");
        Listen(TimeUpdated, (_, _, _, _) => Refresh());
        Await(FortuneWheelService.Ask(force: false), _ => Refresh());
        OnClick(View.Button, Open);
    }

    private void Open()
    {
        // Asked again at the press: if no spin is available, the button is corrected and the wheel
        // stays closed.
        if (FortuneWheelService.IsAvailable)
            ViewManagerService.Create<FortuneWheelView>();
        else
            Refresh();
    }

    private void Refresh()
    {
        var isAvailable = FortuneWheelService.IsAvailable;
        // The timer runs only during a wait. It calls Refresh itself, so the IsActive check keeps
        // each tick from starting another timer.
        if (isAvailable)
            _timer?.Kill();
        else if (_timer is not { IsActive: true })
            _timer = View.Every(1, Refresh);

        View.LabelContainer.Active = isAvailable;
        View.TimerContainer.Active = !isAvailable;
        View.TimerText.Text = FortuneWheelService.TimeLeft;
        View.Shake(isAvailable);
        View.Button.Interactable = isAvailable;
    }
}
