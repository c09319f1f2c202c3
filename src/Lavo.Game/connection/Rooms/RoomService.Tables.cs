/*
 * Sends the requests a player makes about a table: joining, leaving, pausing, starting and
 * kicking. Overloads without a room fall back on CurrentGame, and those that take a name, a Room
 * or a User narrow down to one sending method. Nothing here changes the list of joined rooms; that
 * follows when the resulting signals reach the listeners attached in PostConstruct.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// Joining and leaving a table, and the requests made at one.
public sealed partial class RoomService
{
    private const string SlotKey = "slotId";
    private const string UserNameKey = "userName";

    public void JoinGame(Room? room, int slot)
    {
        if (room is { IsGame: true })
            JoinGame(room.Name, slot);
    }

    public void JoinGame(string id, int slot)
    {
        // One table at a time: while CurrentGame is set, the call ends with neither signal nor
        // request.
        if (CurrentGame is not null)
            return;

        // Slot 3 sends isSpectator false and slotId 3; slot 0 or below sends isSpectator true and
        // no slotId.
        var parameters = new DataObject { ["roomId"] = id, ["isSpectator"] = slot <= 0 };
        if (slot > 0)
            parameters[SlotKey] = slot;

        JoinRoomStarted.Dispatch(id);
        SmartFoxService.Send(SmartFoxExtensionCommands.JoinRoom, parameters);
    }

    public void SpectatorToPlayer(int slot) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.SpectatorToPlayer, new() { [SlotKey] = slot });

    public void LeaveGame(Room? room)
    {
        if (room is { IsGame: true })
            SmartFoxService.Send(new LeaveRoomRequest(room));
    }

    public void LeaveGame(string id) => LeaveGame(KnownRoom(id));

    public void LeaveGame() => LeaveGame(CurrentGame);

    public void PauseGame(bool status) => PauseGame(status, CurrentGame);

    public void PauseGame(bool status, Room? game)
    {
        if (game is not null)
            SmartFoxService.Send(SmartFoxExtensionCommands.GamePauseOrPlay, new() { ["isPause"] = status }, game);
    }

    public void StartGame() => StartGame(CurrentGame);

    public void StartGame(Room? game)
    {
        var slot = GameRoomHelper.SlotOf(game, SmartFoxService.Me?.Name);
        // A start goes out only with a slot above 0, the same bound by which JoinGame tells a seat
        // from watching.
        if (slot > 0)
            SmartFoxService.Send(SmartFoxExtensionCommands.StartGame, new() { [SlotKey] = slot }, game);
    }

    public void KickUser(User user) => KickUser(user.Name);

    public void KickUser(string id) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.KickUserFromGame, new() { [UserNameKey] = id });

    public void VoteKick(User user, bool response) => VoteKick(user.Name, response);

    public void VoteKick(string id, bool response) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.KickUser, new() { ["response"] = response, [UserNameKey] = id });
}
