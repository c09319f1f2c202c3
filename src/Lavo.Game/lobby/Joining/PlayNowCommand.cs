/*
 * Starts the search for a seat in the named salon, or shows a notice naming the current table if
 * the player already has one. An unknown salon name ends the command silently, with no overlay
 * raised.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Looks for a seat in a salon, unless the player is at a table already.</summary>
public sealed class PlayNowCommand : GameCommand
{
    [Payload] public required string RoomName { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute()
    {
        if (RoomService.CurrentGame is { } table)
        {
            var place = $"{RoomService.CurrentRoom?.Name} {GameRoomHelper.No(table)}";
            ShowAlert.Notice(
                _("Şuan zaten {0} masasındasınız. Yeni bir masa açmak için bu masayı kapatmalısınız.", place), _("TAMAM"));
        }
        else if (RoomService.GetRoom(RoomName) is { } salon)
        {
            // Raised only once the salon is found, because the other paths send no request whose
            // answer could take it down.
            ViewManagerService.ShowLoading();
            RoomService.PlayNow(salon, control: true);
        }
    }
}
