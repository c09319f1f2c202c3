using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Shows an administrator's message, in place of the previous one if that is still open.</summary>
public sealed class SmartFoxAdminMessageCommand : GameCommand
{
    private const string AlertId = "AdminMessage";
    private const float ShowDelay = 0.1f;

    [Payload] public required string Message { get; init; }

    public override void Execute()
    {
        DestroyAlertViewWithId.Dispatch(AlertId);

        // As it was written, so that an administrator may format it. Labels bound the size that a tag asks for, and an alert
        // scrolls a text that is too long for it, so no message can push the alert's button off the screen.
        var alert = AlertVO.Notice(_("ADMİN MESAJI") + "\n" + Message, _("KAPAT"));
        Delay.Call(ShowDelay, () =>
        {
            // The previous message may still have been waiting out its own delay when this one came, so the close above
            // found nothing to close; closing once more just before showing leaves one alert, the latest.
            DestroyAlertViewWithId.Dispatch(AlertId);
            ShowAlert.Dispatch(alert with { Id = AlertId });
        });
    }
}
