using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Tells the player when a request to join a room stays unanswered.</summary>
public sealed class JoinRoomStartedCommand : GameCommand
{
    private const string AlertId = "RoomJoinTimeout";
    private const float TimeoutSeconds = 15;

    private Tween? _timer;

    [Inject] public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    [Inject] public required SmartFoxRoomJoinErrorSignal RoomJoinError { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeErrorSignal RoomGroupSubscribeError { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }

    public override void Execute()
    {
        _timer = Delay.Call(TimeoutSeconds, OnTimeout);
        RoomJoin.AddListener(OnRoomJoin);
        RoomJoinError.AddListener(OnRoomJoinError);
        // A lost line answers no join, and the player starts over from the splash screen anyway.
        ConnectionLost.AddListener(OnConnectionLost);
        // A refused salon is joined by no one, and the server has said why; a play-now may end there before any join. The
        // refusal comes as a message of the server's own, or as an error.
        RoomSubscribeFailed.AddListener(StopWatching);
        RoomGroupSubscribeError.AddListener(OnRoomGroupSubscribeError);
        // A plain system message ends the wait as well: it is how the server refuses a play-now or a new table, it takes the
        // wait overlay down and says why, and a timeout after it would be false.
        ExtensionResponse.AddListener(OnExtensionResponse);
    }

    private void OnRoomJoin(Room room, ClientEvent join) => StopWatching();

    private void OnRoomGroupSubscribeError(short code, string message, ClientEvent refusal) => StopWatching();

    private void OnExtensionResponse(string command, DataObject data, ClientEvent response)
    {
        if (CheckSystemMessageCommand.IsPlainAlert(command, data))
            StopWatching();
    }

    private void OnRoomJoinError(short code, string message, ClientEvent refusal) => StopWatching();

    private void OnConnectionLost(string reason, ClientEvent loss) => StopWatching();

    private void OnTimeout()
    {
        StopWatching();
        DestroyAlertViewWithId.Dispatch(AlertId);
        var alert = AlertVO.Notice(_("Odaya giriş zaman aşımına uğradı. Lütfen tekrar deneyiniz."));
        ShowAlert.Dispatch(alert with { Id = AlertId });
        ViewManagerService.HideLoading();
    }

    private void StopWatching()
    {
        _timer?.Kill();
        RoomJoin.RemoveListener(OnRoomJoin);
        RoomJoinError.RemoveListener(OnRoomJoinError);
        ConnectionLost.RemoveListener(OnConnectionLost);
        RoomSubscribeFailed.RemoveListener(StopWatching);
        RoomGroupSubscribeError.RemoveListener(OnRoomGroupSubscribeError);
        ExtensionResponse.RemoveListener(OnExtensionResponse);
    }
}
