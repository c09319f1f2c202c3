using Assets.Core.InternetStatusService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Commands;

/// <summary>Keeps an alert up for as long as neither the network nor the server can be reached.</summary>
public sealed class InternetStatusChangedCommand : GameCommand
{
    private const string AlertId = "internet";

    [Payload] public InternetStatus Status { get; init; }

    public override void Execute()
    {
        DestroyAlertViewWithId.Dispatch(AlertId);
        if (Status != InternetStatus.Reachable && SOManager.Client is not { IsConnected: true })
            ShowAlert.Dispatch(new AlertVO { Id = AlertId, Text = _("Lütfen internet bağlantınızı kontrol ediniz.") });
    }
}
