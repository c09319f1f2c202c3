/*
 * Fills the waiting prompt, sets its dots blinking and wires its two buttons. Inviting opens the
 * invitation list and leaves the prompt open, while starting with robots closes it and sends the
 * request for the current table.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Lets the owner of a waiting table invite players or start with robots.</summary>
public sealed class PlayWithBotsViewMediator : GameMediator<PlayWithBotsView>
{
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    protected override void OnRegister()
    {
        View.Text.Text = _("Diğer Oyuncular Bekleniyor");
        View.CloseButtonText.Text = _("Davet Et");
        View.StartButtonText.Text = _("Hemen Oyna");
        OnClick(View.CloseButton, () => ViewManagerService.Create<InviteView>());
        OnClick(View.StartButton, StartWithRobots);
        View.Blink(View.Blips);
    }

    /// <summary>
    /// The prompt closes for whoever clicks, but the request goes out just for an owner who is not
    /// watching as a spectator.
    /// </summary>
    private void StartWithRobots()
    {
        Close();
        if (IngameModel is { AmISpectator: false, AmIOwner: true })
            SmartFoxService.Send(SmartFoxExtensionCommands.StartWithBots, [], RoomService.CurrentGame);
    }
}
