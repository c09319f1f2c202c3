/*
 * Turns room signals into what the frame shows. The handlers for users and variables drop signals
 * of other rooms, then call RefreshRoom, which reads the labels from the room anew and has
 * PlaceSeats assign the seats from scratch. PlaceSeats also writes the own slot and the seat
 * register in IngameModel, on which the turn marks and the timer rely. Reset calls RefreshRoom as
 * well, so it has to work at any stage of a game.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Lavo101.Scripts;
using Lavo.Protocol;
using static Assets.Game.Scripts.Views.IngameViews.IngamePlayerView;

namespace Assets.Game.Scripts.Views;

// Follows the table's room: its number, bet and pot, and who sits where.
public partial class IngameViewMediator
{
    private const float ClearReadyMarksDelay = 0.4f;

    [Inject] public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }
    [Inject] public required SmartFoxRoomVariablesUpdateSignal RoomVariablesUpdate { get; init; }
    [Inject] public required SmartFoxRoomRemoveSignal RoomRemove { get; init; }
    [Inject] public required LavoYourTurnSignal YourTurn { get; init; }
    [Inject] public required StartGameSignal StartGame { get; init; }

    private void ListenToRoom()
    {
        Listen(UserEnterRoom, OnUserEnterRoom);
        Listen(UserExitRoom, OnUserExitRoom);
        Listen(RoomVariablesUpdate, OnRoomVariablesUpdate);
        Listen(RoomRemove, OnRoomRemove);
        Listen(YourTurn, OnYourTurn);
    }

    /// <summary>
    /// Compares names and not references, so another Room object with the same name still counts as
    /// this table.
    /// </summary>
    private bool IsThisTable(Room room) => room.Name == Room.Name;

    private void OnUserEnterRoom(Room room, User user, ClientEvent cause)
    {
        if (!IsThisTable(room))
            return;

        ShowArrival(user);
        RefreshRoom();
    }

    private void OnUserExitRoom(Room room, User user, ClientEvent cause)
    {
        if (!IsThisTable(room))
            return;

        // The own exit ends the frame, so nothing is refreshed after Close.
        if (SmartFoxService.IsItMe(user))
        {
            Close();
            return;
        }

        RefreshRoom();
        ClearReadyMarks();
    }

    private void OnRoomVariablesUpdate(Room room, string[] names, ClientEvent cause)
    {
        if (!IsThisTable(room))
            return;

        // Comes before FollowBreak, which has the active slot sent again: MarkTurn compares that
        // slot with the ones the seats are given here.
        RefreshRoom();
        FollowBreak();
        if (IsInPlay)
            ClearReadyMarks();
        else
            _isHandOn = false;
    }

    private void OnRoomRemove(Room room, ClientEvent cause)
    {
        if (IsThisTable(room))
            Close();
    }

    /// <summary>The board's play buttons take the place of the table's information during the own move.</summary>
    private void OnYourTurn(bool showYourTurnPanel)
    {
        // False brings the information back whoever is to move; true hides it only on the own
        // turn. A true during another player's turn changes nothing.
        if (!showYourTurnPanel || IsMyTurn)
            View.RoomInfoPanel.Active = !showYourTurnPanel;
    }

    private void ClearReadyMarks() => View.After(ClearReadyMarksDelay, () => StartGame.Dispatch(NoSeat));

    private void RefreshRoom()
    {
        View.NoText.Text = GameRoomHelper.No(Room).ToPlain();
        // A room without settings shows a bet of 0.
        View.BetText.Text = (GameRoomHelper.Settings(Room)?.Points ?? 0).ToCasual(full: false);
        View.PotText.Text = GameRoomHelper.Canak(Room).ToCasual(full: false);
        PlaceSeats();
    }

    private void PlaceSeats()
    {
        // Set before the seats are placed, since IsMyTurn, asked by ShowOwnTimer at the end,
        // compares it with the active slot. The register is emptied so that seats not in use drop
        // out of it.
        IngameModel.Slot = GameRoomHelper.SlotOf(Room, SmartFoxService.Me?.Name);
        IngameModel.ClearPlayerIndicators();
        IngamePlayerView[] seats = Room.MaxUsers switch
        {
            2 => [View.PlayerBottom, View.PlayerTop],
            4 => View.Seats,
            _ => [],
        };

        foreach (var seat in View.Seats)
            seat.Active = seats.Contains(seat);
        // At a table for two, place 0 is the bottom seat and place 1 the top one; a size other
        // than 2 or 4 leaves the list empty and the seats hidden.
        foreach (var (places, seat) in seats.Index())
            PlaceSeat(seat, IngameModel.CalculateSlot(places, maxPlayer: seats.Length));
        // Has to follow the loop: a seat that redraws itself takes its place back from the timer
        // bar.
        ShowOwnTimer();
    }

    private void PlaceSeat(IngamePlayerView seat, int slot)
    {
        IngameModel.RegisterPlayerIndicator(seat.Position, seat);
        seat.Slot = slot;
        seat.User = OccupantOf(slot);
        seat.IsBot = seat.User is null && GameRoomHelper.IsRobotSeat(Room, slot);
        seat.Action = seat.User is { Id: 0 } ? ButtonAction.None : EmptySeatAction();
        MarkTurn(seat);
        // Sent last, so that listeners find the slot, user, action and turn mark already up to
        // date.
        seat.OnChangedSignal.Dispatch();
    }

    /// <summary>
    /// Null for a missing seat or an empty UserId. A user the client does not know by that name is
    /// built from the seat's own data.
    /// </summary>
    private User? OccupantOf(int slot) => GameRoomHelper.Seat(Room, slot) is { UserId.Length: > 0 } seat
        ? SmartFoxService.Client.GetUserByName(seat.UserId) ?? seat.GetAsUser()
        : null;

    /// <summary>
    /// The owner's right to invite is tested first; failing that, a spectator may sit down, and a
    /// seated player gets no action.
    /// </summary>
    private ButtonAction EmptySeatAction()
    {
        if (IngameModel.AmIOwner && GameRoomHelper.TakesInvitations(Room))
            return ButtonAction.Invite;

        return IngameModel.AmISpectator ? ButtonAction.Play : ButtonAction.None;
    }
}
