/*
 * Wraps each object of the reply in a FriendHelper and hands the whole list to the friends service
 * in one call; the keys themselves are not passed on.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Reads the friends, in the order of the reply's keys.</summary>
public sealed class ParseFriendsCommand() : ReplyCommand(SmartFoxExtensionCommands.FacebookFriendsStatus)
{
    [Inject] public required IFriendsService FriendsService { get; init; }

    protected override void Handle() =>
        FriendsService.SetFriends([.. Data.Objects.Select(friend => new FriendHelper { Data = friend.Value })]);
}
