using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Leaves the salon together with a table that was reached straight from the home screen.</summary>
public sealed class UserExitRoomCommand : Command
{
    [Payload] public required Room Room { get; init; }
    [Payload] public required User User { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute()
    {
        if (!SmartFoxService.IsItMe(User) || !Room.IsGame || RoomService.JoinAndPlayInfo is not { } wish)
            return;

        // A player who leaves to follow someone has his way mapped out already: to a table of this salon, which he would
        // lose with it, or into another salon, which the next step leaves by itself. Only a way that ends on this salon's
        // own screen goes out of the salon and in again, as it would from anywhere else. A table of this salon is reached
        // from the home screen as this one was, so the salon is kept for it and left with it.
        var toOtherSalon = SOManager.nextRoomGroup != "" && SOManager.nextRoomGroup != wish.RoomName;
        if (SOManager.nextRoomName != "" && !toOtherSalon)
            return;

        if (!toOtherSalon)
            RoomService.UnsubscribeRoom(wish.RoomName);
        RoomService.JoinAndPlayInfo = null;
    }
}
