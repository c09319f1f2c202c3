/*
 * Turns what a caller asks for into the message that goes over the wire: an action id and a
 * DataObject under short keys. SocketClient.Write calls ToMessage at the moment of sending and
 * passes its session, which login reads for the token and public chat for our own id. Building a
 * message changes nothing in the session; the rooms and users change when the server's messages
 * reach SessionUpdater. Optional parameters left null are sent as an empty object.
 */
namespace Lavo.Protocol;

/// <summary>Something to ask of the server.</summary>
public abstract record Request
{
    /// <summary>Names the request and never shows its content, which may be a password or a token.</summary>
    public sealed override string ToString() => this is ExtensionRequest call ? call.Command : GetType().Name;

    /// <summary>
    /// Runs inside the try block of SocketClient.Write, so a ProtocolException thrown here drops
    /// the request with a log line and leaves the connection up.
    /// </summary>
    internal abstract Message ToMessage(Session session);
}

/// <summary>Calls the extension of <paramref name="Room"/>, or without one the zone's.</summary>
public sealed record ExtensionRequest(string Command, DataObject? Parameters = null, Room? Room = null) : Request
{
    /// <summary>
    /// A null Room puts Message.NoRoom in place of a room id, which addresses the zone's extension.
    /// </summary>
    internal override Message ToMessage(Session session) =>
        Message.Extension(Command, Parameters ?? [], Room?.Id ?? Message.NoRoom);
}

public sealed record LoginRequest(string UserName, string? Password, string Zone, DataObject? Parameters = null) : Request
{
    /// <summary>
    /// The digest depends on the token that the handshake answer stored in the session, so the
    /// message cannot be built earlier. SocketClient.Send keeps that order by dropping requests
    /// until the handshake is done.
    /// </summary>
    internal override Message ToMessage(Session session) => new(ActionId.Login, new DataObject
    {
        ["zn"] = Zone,
        ["un"] = UserName,
        ["pw"] = PasswordDigest.Of(session.Token, Password),
        ["p"] = Parameters ?? [],
    });
}

public sealed record LogoutRequest : Request
{
    internal override Message ToMessage(Session session) => new(ActionId.Logout, []);
}

/// <summary>Joins a room; the server takes us out of the one that we joined last.</summary>
public sealed record JoinRoomRequest(string RoomName, bool AsSpectator = false) : Request
{
    internal override Message ToMessage(Session session) =>
        new(ActionId.JoinRoom, new DataObject { ["n"] = RoomName, ["sp"] = AsSpectator });
}

/// <summary>
/// The room stays joined on our side after sending; Session takes us out when the server reports
/// it.
/// </summary>
public sealed record LeaveRoomRequest(Room Room) : Request
{
    internal override Message ToMessage(Session session) => new(ActionId.LeaveRoom, new DataObject { ["r"] = Room.Id });
}

public sealed record SubscribeRoomGroupRequest(string GroupId) : Request
{
    internal override Message ToMessage(Session session) => new(ActionId.SubscribeGroup, new DataObject { ["g"] = GroupId });
}

public sealed record UnsubscribeRoomGroupRequest(string GroupId) : Request
{
    internal override Message ToMessage(Session session) => new(ActionId.UnsubscribeGroup, new DataObject { ["g"] = GroupId });
}

public sealed record PublicMessageRequest(string Text, DataObject? Parameters, Room Room) : Request
{
    /// <summary>
    /// The sender's id is 0 while nobody is logged in.
    /// </summary>
    internal override Message ToMessage(Session session) => new(ActionId.ChatMessage, new DataObject
    {
        ["t"] = (byte)ChatKind.Public,
        ["r"] = Room.Id,
        ["u"] = session.Me?.Id ?? 0,
        ["m"] = Text,
        ["p"] = Parameters ?? [],
    });
}

/// <summary>A message to the user whose <see cref="User.Id"/> is <paramref name="RecipientId"/>.</summary>
public sealed record PrivateMessageRequest(string Text, int RecipientId, DataObject? Parameters = null) : Request
{
    internal override Message ToMessage(Session session) => new(ActionId.ChatMessage, new DataObject
    {
        ["t"] = (byte)ChatKind.Private,
        ["rc"] = RecipientId,
        ["m"] = Text,
        ["p"] = Parameters ?? [],
    });
}

/// <summary>Invites the users, who have <paramref name="Seconds"/> to answer.</summary>
public sealed record InviteUsersRequest(IReadOnlyList<User> Users, short Seconds, DataObject? Parameters = null) : Request
{
    /// <summary>
    /// Only the ids travel: users 5 and 9 become the array [5, 9].
    /// </summary>
    internal override Message ToMessage(Session session) => new(ActionId.Invite, new DataObject
    {
        ["iu"] = Users.Select(user => user.Id).ToArray(),
        ["t"] = Seconds,
        ["p"] = Parameters ?? [],
    });
}

public sealed record InvitationReplyRequest(Invitation Invitation, InvitationReply Reply, DataObject? Parameters = null) : Request
{
    /// <summary>
    /// The id is the one that came with the invitation, and it alone tells the server which
    /// invitation is meant.
    /// </summary>
    internal override Message ToMessage(Session session) =>
        new(ActionId.InvitationReply, new DataObject { ["i"] = Invitation.Id, ["r"] = (byte)Reply, ["p"] = Parameters ?? [] });
}

internal sealed record HandshakeRequest(HandshakeInfo Info) : Request
{
    internal override Message ToMessage(Session session) =>
        new(ActionId.Handshake, new DataObject { ["api"] = Info.ApiVersion, ["cl"] = Info.ClientName });
}

internal sealed record PingRequest : Request
{
    /// <summary>
    /// Carries no number to match it with its answer; LagMonitor measures from the oldest
    /// unanswered ping instead.
    /// </summary>
    internal override Message ToMessage(Session session) => new(ActionId.Ping, []);
}
