namespace Lavo.Protocol;

/// <summary>What a message asks for or reports. A request and its answer share one id.</summary>
public enum ActionId : short
{
    Handshake = 0,
    Login = 1,
    Logout = 2,
    JoinRoom = 4,
    RoomAdded = 6,
    ChatMessage = 7,
    RoomVariables = 11,
    UserVariables = 12,
    Extension = 13,
    LeaveRoom = 14,
    SubscribeGroup = 15,
    UnsubscribeGroup = 16,
    SpectatorBecamePlayer = 17,
    Ping = 29,
    Invite = 300,
    InvitationReply = 301,
    UserEntered = 1000,
    CountsChanged = 1001,
    UserLost = 1002,
    RoomRemoved = 1003,
    UserLeft = 1004,
    Disconnected = 1005,
}
