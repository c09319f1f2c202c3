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

        // A player who leaves to follow someone has his way mapped out already: the next step takes him on in this salon,
        // whose table he would lose with it, or leaves it for another, which needs no second unsubscription.
        if (!SOManager.IsFollowing)
            RoomService.UnsubscribeRoom(wish.RoomName);
        RoomService.JoinAndPlayInfo = null;
    }
}
