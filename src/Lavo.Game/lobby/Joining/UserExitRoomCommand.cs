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

        RoomService.UnsubscribeRoom(wish.RoomName);
        RoomService.JoinAndPlayInfo = null;
    }
}
