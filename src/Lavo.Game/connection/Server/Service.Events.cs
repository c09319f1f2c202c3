/*
 * Drains the client's event queue and turns what it finds into signals. ProcessEvents polls the
 * current client, OnEvent logs the event and picks a handler by its type, and the handler updates
 * the shared state before it dispatches the matching signal, so that listeners read current
 * values. The connection handlers do more: they also send the requests held in the two queues,
 * report losses to ReloginAfterLoss and reset the service. Me, Settings, Data and the queues
 * belong to the other part of the class, and Reset clears the user state between connections.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;
using GameLog = Lavo.Engine.Log;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// Turns the client's events into signals.
public sealed partial class Service
{
    /// <summary>A flood of events is spread over several frames instead of freezing one.</summary>
    private const int MaxEventsPerFrame = 500;

    /// <summary>
    /// Ends when the client has no more events or the limit is reached; the rest wait for the next
    /// call. With 1200 events waiting, three calls take 500, 500 and 200.
    /// </summary>
    public void ProcessEvents()
    {
        // An event may replace the client, and what the old one still holds is then never raised.
        for (var count = 0; count < MaxEventsPerFrame && Client.Poll() is { } next; count++)
        {
            GameLog.Guard(next, OnEvent);

            // A screen that this event opened must be listening before the next one is raised.
            Stage.RunPendingStarts();
        }
    }

    private void OnEvent(ClientEvent clientEvent)
    {
        if (IsLogging)
            ServerEventLog.Write(clientEvent);

        // Refusals are told apart by the action that was refused. A refusal of some other action,
        // or a variables event without names, matches no case: it can be logged but raises no
        // signal.
        switch (clientEvent)
        {
            case ConnectionEvent e: OnConnection(e); break;
            case ConnectionLostEvent e: OnConnectionLost(e); break;
            case LoginEvent e: OnLogin(e); break;
            case RefusalEvent { Action: ActionId.Login } e: OnLoginError(e); break;
            case LogoutEvent e: OnLogout(e); break;
            case PingPongEvent e: OnPingPong(e); break;
            case UserVariablesEvent { Names.Length: > 0 } e: OnUserVariablesUpdate(e); break;
            case UserEnterRoomEvent e: OnUserEnterRoom(e); break;
            case UserExitRoomEvent e: OnUserExitRoom(e); break;
            case RoomJoinEvent e: OnRoomJoin(e); break;
            case RefusalEvent { Action: ActionId.JoinRoom } e: OnRoomJoinError(e); break;
            case RoomAddEvent e: OnRoomAdd(e); break;
            case RoomRemoveEvent e: OnRoomRemove(e); break;
            case GroupSubscribeEvent e: OnRoomGroupSubscribe(e); break;
            case RefusalEvent { Action: ActionId.SubscribeGroup } e: OnRoomGroupSubscribeError(e); break;
            case GroupUnsubscribeEvent e: OnRoomGroupUnsubscribe(e); break;
            case RefusalEvent { Action: ActionId.UnsubscribeGroup } e: OnRoomGroupUnsubscribeError(e); break;
            case RoomVariablesEvent { Names.Length: > 0 } e: OnRoomVariablesUpdate(e); break;
            case InvitationEvent e: OnInvitation(e); break;
            case InvitationReplyEvent e: OnInvitationReply(e); break;
            case RefusalEvent { Action: ActionId.InvitationReply } e: OnInvitationReplyError(e); break;
            case AdminMessageEvent e: OnAdminMessage(e); break;
            case PrivateMessageEvent e: OnPrivateMessage(e); break;
            case PublicMessageEvent e: OnPublicMessage(e); break;
            case ExtensionResponseEvent e: OnExtensionResponse(e); break;
        }
    }

    private void OnConnection(ConnectionEvent e)
    {
        SmartFoxConnectionResult.Dispatch(e.Success, (float)(Stage.Time - _connectionStartTime), e);
        // Comes after the signal, so whatever a listener sends on hearing of a success goes out
        // ahead of the held requests.
        SendHeld(_immediateQueue);
    }

    private void OnConnectionLost(ConnectionLostEvent e)
    {
        // Must run before Reset, which clears both Me and the logout flag. A loss before login, or
        // after an answered logout, is not reported as one to recover from.
        if (Me is not null && !_loggedOut)
            ReloginAfterLoss.Lost();
        // Reset before the signal gives listeners a fresh client, so one of them may call Connect
        // straight away without its new connection being thrown out here.
        Reset();
        SmartFoxConnectionLost.Dispatch(e.Reason, e);
    }

    private void OnLogin(LoginEvent e)
    {
        // Me has to be set first: ApplySoundSetting needs Settings, SaveUnsavedSettings compares
        // names with Me, and listeners of the result signal may read them all.
        Me = e.User;
        ReloginAfterLoss.Done();
        Settings = new UserSettingsHelper(e.User);
        Data = e.Data;
        ApplySoundSetting();

        SmartFoxLoginResult.Dispatch(e.User, e.Data, e);
        Client.EnableLagMonitor();
        SaveUnsavedSettings();
        // Requests held for the login go last, after any settings left over from an earlier
        // session.
        SendHeld(_loginQueue);
    }

    // The server answers with its copy, which then replaces the stale one that came with the login.
    private void SaveUnsavedSettings()
    {
        // Only the owner's own login sends them, so one player's settings never reach another's
        // account.
        if (_unsavedSettings is { } unsaved && IsItMe(unsaved.Owner))
            Send(new ExtensionRequest(SmartFoxExtensionCommands.SetUserSettings, unsaved.Settings));
        // Cleared even when someone else has logged in, so the settings wait for one login and no
        // longer.
        _unsavedSettings = null;
    }

    private void OnLoginError(RefusalEvent e)
    {
        var attributes = new Dictionary<string, object?> { ["code"] = e.Code, ["message"] = e.Message };
        AnalyticsService.Router.LogCustom("SmartFoxLogin", attributes);
        SmartFoxLoginError.Dispatch(e.Code, e.Message, e);
    }

    private void OnLogout(LogoutEvent e)
    {
        // Stays set until Reset, which the loss of the line brings about.
        _loggedOut = true;
        SmartFoxLogoutResult.Dispatch(e);
    }

    private void OnPingPong(PingPongEvent e) => SmartFoxPingPong.Dispatch(e.LagMilliseconds, e);

    private void OnUserVariablesUpdate(UserVariablesEvent e)
    {
        // The answer to a login carries no variables, so the own settings may only be coming now.
        if (e.User == Me && Settings is { Data: null } && UserHelper.Settings(Me) is { } settings)
        {
            // Only the first settings are taken here. Once Data is filled, later updates of the
            // variables leave it alone and just raise the signal.
            Settings.Data = settings;
            ApplySoundSetting();
        }

        SmartFoxUserVariablesUpdate.Dispatch(e.User, e.Names, e);
    }

    private void OnUserEnterRoom(UserEnterRoomEvent e) => SmartFoxUserEnterRoom.Dispatch(e.Room, e.User, e);

    private void OnUserExitRoom(UserExitRoomEvent e) => SmartFoxUserExitRoom.Dispatch(e.Room, e.User, e);

    /// <summary>
    /// SOManager moves on only for a room that is neither a game room nor the lobby, and only after
    /// the listeners have heard of the join.
    /// </summary>
    private void OnRoomJoin(RoomJoinEvent e)
    {
        SmartFoxRoomJoin.Dispatch(e.Room, e);
        if (e.Room is { IsGame: false, Name: not IRoomService.LobbyName })
            SOManager.next();
    }

    private void OnRoomJoinError(RefusalEvent e) => SmartFoxRoomJoinError.Dispatch(e.Code, e.Message, e);

    private void OnRoomAdd(RoomAddEvent e) => SmartFoxRoomAdd.Dispatch(e.Room, e);

    private void OnRoomRemove(RoomRemoveEvent e) => SmartFoxRoomRemove.Dispatch(e.Room, e);

    private void OnRoomGroupSubscribe(GroupSubscribeEvent e)
    {
        // Set before the signal, so that listeners already find the new group in SOManager.
        SOManager.joinedGroup = e.GroupId;
        SmartFoxRoomGroupSubscribe.Dispatch(e.GroupId, e.Rooms, e);
    }

    private void OnRoomGroupSubscribeError(RefusalEvent e)
    {
        SOManager.joinedGroup = "";
        SmartFoxRoomGroupSubscribeError.Dispatch(e.Code, e.Message, e);
    }

    private void OnRoomGroupUnsubscribe(GroupUnsubscribeEvent e)
    {
        SOManager.joinedGroup = "";
        SmartFoxRoomGroupUnsubscribe.Dispatch(e.GroupId, e);
    }

    /// <summary>
    /// Leaves SOManager.joinedGroup as it is, since a refused request to leave changes nothing.
    /// </summary>
    private void OnRoomGroupUnsubscribeError(RefusalEvent e) => SmartFoxRoomGroupUnsubscribeError.Dispatch(e.Code, e.Message, e);

    private void OnRoomVariablesUpdate(RoomVariablesEvent e) => SmartFoxRoomVariablesUpdate.Dispatch(e.Room, e.Names, e);

    private void OnInvitation(InvitationEvent e) => SmartFoxInvitation.Dispatch(e.Invitation, e);

    private void OnInvitationReply(InvitationReplyEvent e) => SmartFoxInvitationReply.Dispatch(e.Invitee, e.Reply, e.Data, e);

    private void OnInvitationReplyError(RefusalEvent e) => SmartFoxInvitationReplyError.Dispatch(e.Code, e.Message, e);

    /// <summary>
    /// Missing data becomes an empty object, because the signal promises a value that is not null.
    /// </summary>
    private void OnAdminMessage(AdminMessageEvent e) => SmartFoxAdminMessage.Dispatch(e.Sender, e.Text, e.Data ?? [], e);

    private void OnPrivateMessage(PrivateMessageEvent e) => SmartFoxPrivateMessage.Dispatch(e.Sender, e.Text, e.Data, e);

    private void OnPublicMessage(PublicMessageEvent e)
    {
        // A sender that is null or has an empty name is taken to be the own user. If Me is null as
        // well, the message raises no signal.
        if ((e.Sender is { Name.Length: > 0 } ? e.Sender : Me) is { } sender)
            SmartFoxPublicMessage.Dispatch(e.Room, sender, e.Text, e);
    }

    private void OnExtensionResponse(ExtensionResponseEvent e) => SmartFoxExtensionResponse.Dispatch(e.Command, e.Parameters, e);

    /// <summary>
    /// Mutes only when settings exist and their Sound is 0; without settings the volume is 1.
    /// </summary>
    private void ApplySoundSetting() => AudioModel.MasterVolume = Settings is { Sound: 0 } ? 0 : 1;
}
