/*
 * Declares the signals through which Service reports server events to the rest of the game. They
 * are injected, and the handlers that OnEvent calls dispatch them with values taken from the
 * event. A listener hears an event only when it has subscribed to the same signal object that
 * Service holds. The five error signals all stem from RefusalEvent, and the refused action decides
 * which one is raised.
 */
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// One signal for each kind of event from the server.
public sealed partial class Service
{
    [Inject] public required SmartFoxAdminMessageSignal SmartFoxAdminMessage { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }
    [Inject] public required SmartFoxConnectionResultSignal SmartFoxConnectionResult { get; init; }
    /// <summary>
    /// Carries replies of any command code, so listeners such as ServerWait compare the code
    /// themselves.
    /// </summary>
    [Inject] public required SmartFoxExtensionResponseSignal SmartFoxExtensionResponse { get; init; }
    [Inject] public required SmartFoxInvitationReplyErrorSignal SmartFoxInvitationReplyError { get; init; }
    [Inject] public required SmartFoxInvitationReplySignal SmartFoxInvitationReply { get; init; }
    [Inject] public required SmartFoxInvitationSignal SmartFoxInvitation { get; init; }
    [Inject] public required SmartFoxLoginErrorSignal SmartFoxLoginError { get; init; }
    [Inject] public required SmartFoxLoginResultSignal SmartFoxLoginResult { get; init; }
    /// <summary>
    /// Raised from two places: OnLogout passes the server's answer, and Logout passes null when the
    /// line is already down.
    /// </summary>
    [Inject] public required SmartFoxLogoutResultSignal SmartFoxLogoutResult { get; init; }
    [Inject] public required SmartFoxPingPongSignal SmartFoxPingPong { get; init; }
    [Inject] public required SmartFoxPrivateMessageSignal SmartFoxPrivateMessage { get; init; }
    /// <summary>
    /// Service puts the own user in as sender when the event names none.
    /// </summary>
    [Inject] public required SmartFoxPublicMessageSignal SmartFoxPublicMessage { get; init; }
    [Inject] public required SmartFoxRoomAddSignal SmartFoxRoomAdd { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeErrorSignal SmartFoxRoomGroupSubscribeError { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeSignal SmartFoxRoomGroupSubscribe { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeErrorSignal SmartFoxRoomGroupUnsubscribeError { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeSignal SmartFoxRoomGroupUnsubscribe { get; init; }
    [Inject] public required SmartFoxRoomJoinErrorSignal SmartFoxRoomJoinError { get; init; }
    [Inject] public required SmartFoxRoomJoinSignal SmartFoxRoomJoin { get; init; }
    [Inject] public required SmartFoxRoomRemoveSignal SmartFoxRoomRemove { get; init; }
    /// <summary>
    /// Service raises it only for updates that name at least one variable.
    /// </summary>
    [Inject] public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }
}
