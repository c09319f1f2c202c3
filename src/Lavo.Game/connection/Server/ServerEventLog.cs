/*
 * Turns one server event into warning lines in the log. Write handles room variable updates
 * itself, with a line for each changed name, and passes other events to Describe, which builds a
 * single line. The two NameOf overloads supply the names of users and of refused actions. Service
 * calls Write before it acts on an event, and only while its logging is on.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Writes a diagnostic line for each event from the server. Requests may hold secrets and are never logged.</summary>
internal static class ServerEventLog
{
    public static void Write(ClientEvent clientEvent)
    {
        if (clientEvent is RoomVariablesEvent update)
        {
            // An update without names writes nothing.
            foreach (var name in update.Names)
                Log.Warning($"OnRoomVariablesUpdate: {update.Room.Name} => {name}: {update.Room.Variables[name]}");
        }
        else
        {
            Log.Warning(Describe(clientEvent));
        }
    }

    /// <summary>
    /// Refusals share one arm, so a refused JoinRoom reads "OnRoomJoinError:" with its code and
    /// message. An event type without an arm is logged by its type name.
    /// </summary>
    private static string Describe(ClientEvent clientEvent) => clientEvent switch
    {
        ConnectionEvent e => $"OnConnection: {e.Success}, Socket",
        ConnectionLostEvent e => $"OnConnectionLost: {e.Reason}",
        LoginEvent e => $"OnLogin: {NameOf(e.User)}",
        LogoutEvent => "OnLogout",
        RefusalEvent e => $"On{NameOf(e.Action)}Error: {e.Code}, {e.Message}",
        PingPongEvent e => $"OnPingPong: {e.LagMilliseconds}",
        UserVariablesEvent e => $"OnUserVariablesUpdate: {NameOf(e.User)}, keys:{string.Join(',', e.Names)}",
        UserEnterRoomEvent e => $"OnUserEnterRoom: user:{NameOf(e.User)}, room:{e.Room.Name}",
        UserExitRoomEvent e => $"OnUserExitRoom: user:{NameOf(e.User)}, room:{e.Room.Name}",
        RoomJoinEvent e => $"OnRoomJoin: {e.Room.Name}",
        RoomAddEvent e => $"OnRoomAdd: {e.Room.Name}",
        RoomRemoveEvent e => $"OnRoomRemove: {e.Room.Name}",
        GroupSubscribeEvent e => $"OnRoomGroupSubscribe: {e.GroupId}, {e.Rooms.Length}",
        GroupUnsubscribeEvent e => $"OnRoomGroupUnsubscribe: {e.GroupId}",
        InvitationEvent e => $"OnInvitation: {NameOf(e.Invitation.Inviter)}",
        InvitationReplyEvent e => $"OnInvitationReply: {NameOf(e.Invitee)}",
        AdminMessageEvent e => $"OnAdminMessage: {NameOf(e.Sender)}, {e.Text}",
        PrivateMessageEvent e => $"OnPrivateMessage: {NameOf(e.Sender)}, {e.Text}",
        PublicMessageEvent e => $"OnPublicMessage: {e.Room.Name}, {NameOf(e.Sender)}, {e.Text}",
        ExtensionResponseEvent e => $"OnExtensionResponse: {e.Command}, {e.Parameters}",
        _ => clientEvent.GetType().Name,
    };

    /// <summary>
    /// A null name prints as nothing in the lines above.
    /// </summary>
    private static string? NameOf(User? user) => UserHelper.ScreenName(user);

    /// <summary>
    /// Three actions are renamed so that an error line matches its success line, as
    /// OnRoomGroupSubscribeError matches OnRoomGroupSubscribe. The others keep the enum's name.
    /// </summary>
    private static string NameOf(ActionId action) => action switch
    {
        ActionId.JoinRoom => "RoomJoin",
        ActionId.SubscribeGroup => "RoomGroupSubscribe",
        ActionId.UnsubscribeGroup => "RoomGroupUnsubscribe",
        _ => action.ToString(),
    };
}
