namespace Lavo.Protocol;

/// <summary>Something that happened on the connection. The room and user records already show its outcome.</summary>
public abstract record ClientEvent;

/// <summary>An attempt to connect has ended: the handshake is done, or it failed.</summary>
public sealed record ConnectionEvent(bool Success) : ClientEvent;

/// <summary>The connection is gone, for one of the reasons named here or one that the link gave.</summary>
public sealed record ConnectionLostEvent(string Reason) : ClientEvent
{
    public const string Manual = "manual";
    public const string Idle = "idle";
    public const string Kick = "kick";
    public const string Ban = "ban";
    public const string Unknown = "unknown";
    public const string Silence = "The server has stopped answering.";
}

/// <summary>The server turned down a request of the kind <paramref name="Action"/>.</summary>
public sealed record RefusalEvent(ActionId Action, short Code, string Message) : ClientEvent;

public sealed record LoginEvent(User User, DataObject? Data) : ClientEvent;

public sealed record LogoutEvent : ClientEvent;

public sealed record PingPongEvent(int LagMilliseconds) : ClientEvent;

public sealed record UserVariablesEvent(User User, string[] Names) : ClientEvent;

public sealed record UserEnterRoomEvent(Room Room, User User) : ClientEvent;

public sealed record UserExitRoomEvent(Room Room, User User) : ClientEvent;

public sealed record RoomJoinEvent(Room Room) : ClientEvent;

public sealed record RoomAddEvent(Room Room) : ClientEvent;

public sealed record RoomRemoveEvent(Room Room) : ClientEvent;

public sealed record RoomVariablesEvent(Room Room, string[] Names) : ClientEvent;

public sealed record GroupSubscribeEvent(string GroupId, Room[] Rooms) : ClientEvent;

public sealed record GroupUnsubscribeEvent(string GroupId) : ClientEvent;

public sealed record InvitationEvent(Invitation Invitation) : ClientEvent;

public sealed record InvitationReplyEvent(User Invitee, int Reply, DataObject? Data) : ClientEvent;

public sealed record AdminMessageEvent(User? Sender, string Text, DataObject? Data) : ClientEvent;

public sealed record PrivateMessageEvent(User Sender, string Text, DataObject? Data) : ClientEvent;

public sealed record PublicMessageEvent(Room Room, User? Sender, string Text, DataObject? Data) : ClientEvent;

public sealed record ExtensionResponseEvent(string Command, DataObject Parameters) : ClientEvent;

/// <summary>Never raised by the client: stands in for a server event when the application changes a record itself.</summary>
public sealed record UpdateEvent : ClientEvent;
