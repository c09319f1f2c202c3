using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Commands;

// A salon is a room group and a room of the same name: the player follows the one's subscription into the other.

/// <summary>Joins the room of the salon whose group was subscribed.</summary>
public sealed class SmartFoxRoomGroupSubscribeCommand : Command
{
    [Payload] public required string GroupId { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute() => RoomService.JoinRoom(GroupId);
}

/// <summary>Leaves the room of the salon whose group was unsubscribed.</summary>
public sealed class SmartFoxRoomGroupUnsubscribeCommand : Command
{
    [Payload] public required string GroupId { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute() => RoomService.LeaveRoom(GroupId);
}

/// <summary>Tells the screens that the server has refused a salon.</summary>
public sealed class CheckRoomSubscribeFailedCommand() : ReplyCommand(SmartFoxExtensionCommands.RoomSubscribeFailed)
{
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }

    protected override void Handle() => RoomSubscribeFailed.Dispatch();
}
