using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;
using GameLog = Lavo.Engine.Log;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// Turns the client's events into signals.
public sealed partial class Service
{
    /// <summary>A flood of events is spread over several frames instead of freezing one.</summary>
    private const int MaxEventsPerFrame = 500;

    [Inject] public required SmartFoxAdminMessageSignal SmartFoxAdminMessage { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }
    [Inject] public required SmartFoxConnectionResultSignal SmartFoxConnectionResult { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal SmartFoxExtensionResponse { get; init; }
    [Inject] public required SmartFoxInvitationReplyErrorSignal SmartFoxInvitationReplyError { get; init; }
    [Inject] public required SmartFoxInvitationReplySignal SmartFoxInvitationReply { get; init; }
    [Inject] public required SmartFoxInvitationSignal SmartFoxInvitation { get; init; }
    [Inject] public required SmartFoxLoginErrorSignal SmartFoxLoginError { get; init; }
    [Inject] public required SmartFoxLoginResultSignal SmartFoxLoginResult { get; init; }
    [Inject] public required SmartFoxLogoutResultSignal SmartFoxLogoutResult { get; init; }
    [Inject] public required SmartFoxPingPongSignal SmartFoxPingPong { get; init; }
    [Inject] public required SmartFoxPrivateMessageSignal SmartFoxPrivateMessage { get; init; }
    [Inject] public required SmartFoxPublicMessageSignal SmartFoxPublicMessage { get; init; }
    [Inject] public required SmartFoxRoomAddSignal SmartFoxRoomAdd { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeErrorSignal SmartFoxRoomGroupSubscribeError { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeSignal SmartFoxRoomGroupSubscribe { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeErrorSignal SmartFoxRoomGroupUnsubscribeError { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeSignal SmartFoxRoomGroupUnsubscribe { get; init; }
    [Inject] public required SmartFoxRoomJoinErrorSignal SmartFoxRoomJoinError { get; init; }
    [Inject] public required SmartFoxRoomJoinSignal SmartFoxRoomJoin { get; init; }
    [Inject] public required SmartFoxRoomRemoveSignal SmartFoxRoomRemove { get; init; }
    [Inject] public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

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

        switch (clientEvent)
        {
            case ConnectionEvent e: OnConnection(e); break;
            case ConnectionLostEvent e: OnConnectionLost(e); break;
            case LoginEvent e: OnLogin(e); break;
            case LogoutEvent e: SmartFoxLogoutResult.Dispatch(e); break;
            case RefusalEvent e: OnRefusal(e); break;
            case PingPongEvent e: SmartFoxPingPong.Dispatch(e.LagMilliseconds, e); break;
            case UserVariablesEvent { Names.Length: > 0 } e: SmartFoxUserVariablesUpdate.Dispatch(e.User, e.Names, e); break;
            case UserEnterRoomEvent e: SmartFoxUserEnterRoom.Dispatch(e.Room, e.User, e); break;
            case UserExitRoomEvent e: SmartFoxUserExitRoom.Dispatch(e.Room, e.User, e); break;
            case RoomJoinEvent e: OnRoomJoin(e); break;
            case RoomAddEvent e: SmartFoxRoomAdd.Dispatch(e.Room, e); break;
            case RoomRemoveEvent e: SmartFoxRoomRemove.Dispatch(e.Room, e); break;
            case RoomVariablesEvent { Names.Length: > 0 } e: SmartFoxRoomVariablesUpdate.Dispatch(e.Room, e.Names, e); break;
            case GroupSubscribeEvent e: OnRoomGroupSubscribe(e); break;
            case GroupUnsubscribeEvent e: OnRoomGroupUnsubscribe(e); break;
            case InvitationEvent e: SmartFoxInvitation.Dispatch(e.Invitation, e); break;
            case InvitationReplyEvent e: SmartFoxInvitationReply.Dispatch(e.Invitee, e.Reply, e.Data, e); break;
            case AdminMessageEvent e: SmartFoxAdminMessage.Dispatch(e.Sender, e.Text, e.Data ?? [], e); break;
            case PrivateMessageEvent e: SmartFoxPrivateMessage.Dispatch(e.Sender, e.Text, e.Data, e); break;
            case PublicMessageEvent e: OnPublicMessage(e); break;
            case ExtensionResponseEvent e: SmartFoxExtensionResponse.Dispatch(e.Command, e.Parameters, e); break;
        }
    }

    private void OnConnection(ConnectionEvent e)
    {
        SmartFoxConnectionResult.Dispatch(e.Success, (float)(Stage.Time - _connectionStartTime), e);
        SendHeld(_immediateQueue);
    }

    private void OnConnectionLost(ConnectionLostEvent e)
    {
        Reset();
        SmartFoxConnectionLost.Dispatch(e.Reason, e);
    }

    private void OnLogin(LoginEvent e)
    {
        Me = e.User;
        Settings = new UserSettingsHelper(e.User);
        Data = e.Data;
        AudioModel.MasterVolume = Settings.Sound == 0 ? 0 : 1;

        SmartFoxLoginResult.Dispatch(e.User, e.Data, e);
        Client.EnableLagMonitor();
        SendHeld(_loginQueue);
    }

    private void OnRefusal(RefusalEvent e)
    {
        switch (e.Action)
        {
            case ActionId.Login:
                AnalyticsService.Router.LogCustom(
                    "SmartFoxLogin", new Dictionary<string, object?> { ["code"] = e.Code, ["message"] = e.Message });
                SmartFoxLoginError.Dispatch(e.Code, e.Message, e);
                break;
            case ActionId.JoinRoom:
                SmartFoxRoomJoinError.Dispatch(e.Code, e.Message, e);
                break;
            case ActionId.SubscribeGroup:
                SOManager.joinedGroup = "";
                SmartFoxRoomGroupSubscribeError.Dispatch(e.Code, e.Message, e);
                break;
            case ActionId.UnsubscribeGroup:
                SmartFoxRoomGroupUnsubscribeError.Dispatch(e.Code, e.Message, e);
                break;
            case ActionId.InvitationReply:
                SmartFoxInvitationReplyError.Dispatch(e.Code, e.Message, e);
                break;
        }
    }

    private void OnRoomJoin(RoomJoinEvent e)
    {
        SmartFoxRoomJoin.Dispatch(e.Room, e);
        if (e.Room is { IsGame: false, Name: not IRoomService.LobbyName })
            SOManager.next();
    }

    private void OnRoomGroupSubscribe(GroupSubscribeEvent e)
    {
        SOManager.joinedGroup = e.GroupId;
        SmartFoxRoomGroupSubscribe.Dispatch(e.GroupId, e.Rooms, e);
    }

    private void OnRoomGroupUnsubscribe(GroupUnsubscribeEvent e)
    {
        SOManager.joinedGroup = "";
        SmartFoxRoomGroupUnsubscribe.Dispatch(e.GroupId, e);
    }

    private void OnPublicMessage(PublicMessageEvent e)
    {
        if ((e.Sender is { Name.Length: > 0 } ? e.Sender : Me) is { } sender)
            SmartFoxPublicMessage.Dispatch(e.Room, sender, e.Text, e);
    }
}
