using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Announces a friend request, if it comes from someone we share a room with.</summary>
public sealed class FriendRequestReceivedCommand() : ReplyCommand(SmartFoxExtensionCommands.FriendRequest)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required FriendRequestSignal FriendRequest { get; init; }

    protected override void Handle()
    {
        if (SmartFoxService.Client.GetUserByName(Data.GetString("senderId")) is { } sender)
            FriendRequest.Dispatch(sender);
    }
}
