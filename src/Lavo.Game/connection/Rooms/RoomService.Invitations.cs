using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// Table invitations, and whose invitations we ignore.
public sealed partial class RoomService
{
    private const short SecondsForAnswer = 10;
    private const string RoomNameKey = "roomName";

    // Outlives the connection: a player who was turned down stays so for as long as the game runs.
    private readonly HashSet<string> _inviteBlockedUsers = [];

    public bool CanInvite(User user) => !_inviteBlockedUsers.Contains(user.Name);

    public void AddToInviteBlocked(User user) => _inviteBlockedUsers.Add(user.Name);

    public void RemoveFromInviteBlocked(User user) => _inviteBlockedUsers.Remove(user.Name);

    public void InviteToGame(Room game, User user) =>
        SmartFoxService.Send(new InviteUsersRequest([user], SecondsForAnswer, new() { [RoomNameKey] = game.Name }));

    public void InviteReply(Invitation invitation, InvitationReply reply, bool block)
    {
        if (reply == InvitationReply.Accept)
            RemoveFromInviteBlocked(invitation.Inviter);
        else if (block)
            AddToInviteBlocked(invitation.Inviter);

        var parameters = new DataObject { [RoomNameKey] = invitation.Parameters.GetString(RoomNameKey) };
        SmartFoxService.Send(new InvitationReplyRequest(invitation, reply, parameters));
    }
}
