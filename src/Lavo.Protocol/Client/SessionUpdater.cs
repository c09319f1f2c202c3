/*
 * Apply picks a handler by the message's action; the handler checks the parameters, changes the
 * session and then raises the event, so the event's records already show the new state.
 * SocketClient passes its queue as the raise delegate, so no caller's code runs in the middle of a
 * change. It also applies messages one at a time, once earlier events are taken. The only state
 * kept here between messages is the list of variables that came before the login.
 */
namespace Lavo.Protocol;

/// <summary>
/// Applies the server's messages to the session and raises the events that follow from them.
/// A message that lacks what it needs, or speaks of a room or user that we do not know, changes nothing.
/// </summary>
internal sealed class SessionUpdater(Session session, Action<ClientEvent> raise)
{
    // The login answer has no place for our own variables, so a server that wants them known by then sends them ahead of it.
    private readonly List<(int UserId, Variable Change)> _variablesAheadOfLogin = [];

    public void Apply(Message message)
    {
        var p = message.Parameters;
        // A refusal carries the same action id as a success, so it must be turned away before the
        // switch; otherwise a refused login would reach OnLogin. An action without a case below is
        // ignored.
        if (message.IsRefusal)
        {
            raise(new RefusalEvent(message.Action, p.GetShort("ec"), DescribeRefusal(message)));
            return;
        }

        switch (message.Action)
        {
            case ActionId.Login: OnLogin(p); break;
            case ActionId.Logout: OnLogout(); break;
            case ActionId.JoinRoom: OnJoinRoom(p); break;
            case ActionId.RoomAdded: OnRoomAdded(p); break;
            case ActionId.RoomRemoved: OnRoomRemoved(p); break;
            case ActionId.RoomVariables: OnRoomVariables(p); break;
            // Changes the counts without raising an event.
            case ActionId.CountsChanged: session.GetRoom(p["r"])?.SetCounts(p.GetShort("uc"), p.GetShort("sc")); break;
            case ActionId.SubscribeGroup: OnSubscribe(p); break;
            case ActionId.UnsubscribeGroup: OnUnsubscribe(p); break;
            case ActionId.UserEntered: OnUserEntered(p); break;
            case ActionId.UserLeft: OnUserLeft(p); break;
            case ActionId.UserLost: OnUserLost(p); break;
            case ActionId.UserVariables: OnUserVariables(p); break;
            case ActionId.SpectatorBecamePlayer: OnSpectatorBecamePlayer(p); break;
            case ActionId.ChatMessage: OnChatMessage(p); break;
            case ActionId.Invite: OnInvitation(p); break;
            case ActionId.InvitationReply: OnInvitationReply(p); break;
            case ActionId.Extension: OnExtension(p); break;
        }
    }

    // A refused login's details repeat the name that was tried, and that may be an access token.
    private static string DescribeRefusal(Message refusal) => (refusal.Action, refusal.Parameters.GetShort("ec")) switch
    {
        (ActionId.Login, LoginErrors.NoSuchZone) => "No such zone",
        (ActionId.Login, LoginErrors.UnknownName) => "Unknown user name",
        (ActionId.Login, LoginErrors.WrongPassword) => "Wrong password",
        (ActionId.Login, LoginErrors.Banned) => "Banned",
        (ActionId.Login, LoginErrors.AlreadyOnline) => "Already logged in",
        (ActionId.Login, LoginErrors.Explained) => refusal.Parameters.GetStringArray("ep")?.FirstOrDefault() ?? "Login refused",
        (ActionId.Login, _) => "Login refused",
        _ => string.Join(", ", refusal.Parameters.GetStringArray("ep") ?? []),
    };

    private static string[] NamesOf(IEnumerable<Variable> variables) => [.. variables.Select(variable => variable.Name)];

    private void OnLogin(DataObject p)
    {
        if (p["id"].Raw is not int id || p.GetString("un") is not { } name)
            return;

        var me = new User(id, name) { IsItMe = true, PrivilegeId = p.GetShort("pi") };
        // Changes for other ids are dropped: if we log in as 7, one stored for 8 is not applied.
        // Apply runs the lazy query to its end here, before the next line empties the list it
        // reads from. Changes go in as they arrived, so the last one to a name wins.
        me.Variables.Apply(_variablesAheadOfLogin.Where(early => early.UserId == id).Select(early => early.Change));
        _variablesAheadOfLogin.Clear();
        // LogIn resets the session first, so rooms and users of an earlier login do not linger.
        session.LogIn(me, RoomRecord.ReadList(p.GetArray("rl")));
        raise(new LoginEvent(me, p.GetObject("p")));
    }

    private void OnLogout()
    {
        session.LogOut();
        raise(new LogoutEvent());
    }

    private void OnJoinRoom(DataObject p)
    {
        if (RoomRecord.Read(p.GetArray("r")) is not { } record)
            return;

        // The names are copied before Join, because Join updates our own record in place. If we
        // knew "a" and the room's list brings "a" and "b", the event names only "b"; a new value
        // for "a" alone raises nothing. The variables event comes before the join event.
        var knownBefore = NamesOf(session.Me?.Variables ?? new VariableSet());
        var room = session.Join(record, UserRecord.ReadList(p.GetArray("ul")));

        // A room's list of users may be the first that we hear of our own variables, and no update will follow for them.
        if (session.Me is { } me && NamesOf(me.Variables).Except(knownBefore).ToArray() is [_, ..] learnt)
            raise(new UserVariablesEvent(me, learnt));
        raise(new RoomJoinEvent(room));
    }

    private void OnRoomAdded(DataObject p)
    {
        // A room that is already known is updated in place, and the event is raised for it all the
        // same.
        if (RoomRecord.Read(p.GetArray("r")) is { } record)
            raise(new RoomAddEvent(session.AddRoom(record)));
    }

    private void OnRoomRemoved(DataObject p)
    {
        if (session.GetRoom(p["r"]) is not { } room)
            return;

        session.RemoveRoom(room);
        raise(new RoomRemoveEvent(room));
    }

    private void OnRoomVariables(DataObject p)
    {
        if (session.GetRoom(p["r"]) is not { } room)
            return;

        var changes = Variable.ReadList(p.GetArray("vl"));
        room.Variables.Apply(changes);
        // The names include deleted variables, which the room then reads as null.
        raise(new RoomVariablesEvent(room, NamesOf(changes)));
    }

    private void OnSubscribe(DataObject p)
    {
        // The event's rooms are those in this answer, each already added to or updated in the
        // session.
        if (p.GetString("g") is { } group)
            raise(new GroupSubscribeEvent(group, session.Subscribe(group, RoomRecord.ReadList(p.GetArray("rl")))));
    }

    private void OnUnsubscribe(DataObject p)
    {
        if (p.GetString("g") is not { } group)
            return;

        session.Unsubscribe(group);
        raise(new GroupUnsubscribeEvent(group));
    }

    private void OnUserEntered(DataObject p)
    {
        // Only a joined room has a list of users to keep; for others a user entering is ignored.
        if (session.GetRoom(p["r"]) is { IsJoined: true } room && UserRecord.Read(p.GetArray("u")) is { } record)
            raise(new UserEnterRoomEvent(room, session.Enter(room, record)));
    }

    private void OnUserLeft(DataObject p)
    {
        if (session.GetRoom(p["r"]) is { IsJoined: true } room && session.GetUser(p["u"]) is { } user)
            Exit(room, user);
    }

    private void OnUserLost(DataObject p)
    {
        if (session.GetUser(p["u"]) is not { } user)
            return;

        // Goes from the newest joined room to the oldest, with one exit event for each. The copy
        // is needed because our own exit removes rooms from JoinedRooms during the loop.
        foreach (var room in session.JoinedRooms.Where(room => room.Contains(user)).Reverse().ToArray())
            Exit(room, user);
    }

    private void Exit(Room room, User user)
    {
        // The session may forget the user or the room here, but both objects remain usable in the
        // event.
        session.Exit(room, user);
        raise(new UserExitRoomEvent(room, user));
    }

    private void OnUserVariables(DataObject p)
    {
        var changes = Variable.ReadList(p.GetArray("vl"));
        // With no login there is no user to apply the changes to, so they wait for OnLogin with
        // the id they were meant for, and no event is raised.
        if (session.Me is null)
        {
            _variablesAheadOfLogin.AddRange(changes.Select(change => (p.GetInt("u"), change)));
        }
        else if (session.GetUser(p["u"]) is { } user)
        {
            user.Variables.Apply(changes);
            raise(new UserVariablesEvent(user, NamesOf(changes)));
        }
    }

    private void OnSpectatorBecamePlayer(DataObject p)
    {
        // Placing him again overwrites his negative player id with the new one, say -1 with 2,
        // which turns IsSpectator into IsPlayer. He keeps his position in the list, and no event
        // follows.
        if (session.GetRoom(p["r"]) is { } room && session.GetUser(p["u"]) is { } user && room.Contains(user))
            room.Place(user, p.GetShort("p"));
    }

    private void OnChatMessage(DataObject p)
    {
        if (p.GetString("m") is not { } text)
            return;

        // May be null. Public and admin messages are still raised then, while a private one is
        // dropped for want of a sender.
        var sender = FindUser(id: p["u"], record: p["sd"]);
        var data = p.GetObject("p");
        switch ((ChatKind)p.GetByte("t"))
        {
            // A public message for an unknown room matches no case and is dropped.
            case ChatKind.Public when session.GetRoom(p["r"]) is { } room:
                raise(new PublicMessageEvent(room, sender, text, data));
                break;
            // Our own private messages come back as an echo.
            case ChatKind.Private when sender is { IsItMe: false }:
                raise(new PrivateMessageEvent(sender, text, data));
                break;
            case ChatKind.Admin:
                raise(new AdminMessageEvent(sender, text, data));
                break;
        }
    }

    private void OnInvitation(DataObject p)
    {
        // The inviter need not share a room with us: the record sent along describes him, and he
        // is not added to the known users.
        if (FindUser(id: p["ui"], record: p["u"]) is { } inviter)
            raise(new InvitationEvent(new Invitation(p.GetInt("ii"), inviter, p.GetShort("t"), p.GetObject("p") ?? [])));
    }

    private void OnInvitationReply(DataObject p)
    {
        if (FindUser(id: p["ui"], record: p["u"]) is { } invitee)
            raise(new InvitationReplyEvent(invitee, p.GetByte("ri"), p.GetObject("p")));
    }

    private void OnExtension(DataObject p)
    {
        // Missing parameters become an empty object, so the event's receiver need not check for
        // null.
        if (p.GetString("c") is { } command)
            raise(new ExtensionResponseEvent(command, p.GetObject("p") ?? []));
    }

    /// <summary>
    /// Tries the id first, then the record, and gives null when neither yields a user. A stranger's
    /// User is made for this one event and is not stored, so a later message from him produces
    /// another object.
    /// </summary>
    private User? FindUser(DataValue id, DataValue record) =>
        session.GetUser(id) ?? (UserRecord.Read(record.AsArray()) is { } stranger ? session.Resolve(stranger) : null);
}
