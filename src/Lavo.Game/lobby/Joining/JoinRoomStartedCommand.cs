using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Commands;

/// <summary>Tells the player when a request to join a room stays unanswered.</summary>
public sealed class JoinRoomStartedCommand : GameCommand
{
    private const string AlertId = "RoomJoinTimeout";

    /// <summary>The room to be joined: a salon, or the table of a join request.</summary>
    [Payload] public required string Name { get; init; }

    [Inject] public required ServerWaits Waits { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    [Inject] public required SmartFoxRoomJoinErrorSignal RoomJoinError { get; init; }
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeErrorSignal RoomGroupSubscribeError { get; init; }

    // Any join or join error ends the wait, whatever room it concerns. A refused salon is joined by no one, and the server
    // has said why; a play-now may end there before any join. A plain system message is how the server refuses a play-now
    // or a new table: it takes the overlay down and says why, and a timeout after it would be false.
    public override void Execute() => Waits.Start(OnUnanswered)
        .AnsweredBy(RoomJoin)
        .RefusedBy(RoomJoinError)
        .RefusedBy(RoomSubscribeFailed)
        .RefusedBy(RoomGroupSubscribeError);

    // A lost line answers no join, and the player starts over from the splash screen anyway.
    private void OnUnanswered(WaitEnd end)
    {
        if (end == WaitEnd.LineLost)
            return;

        ShowSalonIfLeftWithoutItsScreen();
        if (end != WaitEnd.TimedOut)
            return;

        DestroyAlertViewWithId.Dispatch(AlertId);
        var alert = AlertVO.Notice(_("Odaya giriş zaman aşımına uğradı. Lütfen tekrar deneyiniz."));
        ShowAlert.Dispatch(alert with { Id = AlertId });
        ViewManagerService.HideLoading();
    }

    /// <summary>
    /// A follow from a table reached from the home screen to another table of the same salon passes through no screen of
    /// the salon. Should that table refuse him, or not answer, the player would be left in the salon with the home screen
    /// in front of him, and nothing to leave it by: he gets the salon's screen instead, as if he had come in by its card.
    /// </summary>
    private void ShowSalonIfLeftWithoutItsScreen()
    {
        var isTable = RoomService.GetRoom(Name) is null;
        if (!isTable || RoomService.CurrentGame is not null || ViewManagerService.GetOnly<RoomView>() is not null)
            return;
        if (RoomService.CurrentRoom is not { Name: not IRoomService.LobbyName } salon || salon.Name == Name)
            return;

        // The salon is now his by its screen, whose back button leaves it; its tables no longer lead him home.
        RoomService.JoinAndPlayInfo = null;
        ViewManagerService.Create<RoomView>()?.Room =
            RoomService.GetRoom(salon.Name) ?? new RoomVO { Name = salon.Name, Title = salon.Name };
    }
}
