using Assets.Game.Scripts.SmartFoxService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads a table's room variables. A missing room or variable reads as a neutral default, never as an error.</summary>
public static class GameRoomHelper
{
    public const string SETTINGS = "settings";
    public const string CANAK_KIRMA_POINT = "CKP";
    public const string PLAYER_TO_SHARE_CARD_ID = "playerToShareCardId";
    public const string ROOM_OWNER_SLOT_ID = "rosi";
    public const string SLOT1 = "slot1";
    public const string SLOT2 = "slot2";
    public const string SLOT3 = "slot3";
    public const string SLOT4 = "slot4";
    public const string GAME_STARTED = "$GS";
    public const string GAME_STATE = "GameState";

    private const string SlotPrefix = "slot";
    private const string RobotSeats = "rl";
    private const string ClosedTableMark = "SSA";

    public static GameRoomSettingsHelper? Settings(Room? room) =>
        Read(room, SETTINGS).AsObject() is { } settings ? new GameRoomSettingsHelper(settings) : null;

    /// <summary>The table's number.</summary>
    public static int No(Room? room) => RoomNumber.Of(room?.Name);

    /// <summary>The chips in the table's pot.</summary>
    public static int Canak(Room? room) => Read(room, CANAK_KIRMA_POINT).AsInt();

    /// <summary>The seat of the table's owner; the first when the table names none.</summary>
    public static int OwnerSlot(Room? room) => Read(room, ROOM_OWNER_SLOT_ID) is { IsNull: false } slot ? slot.AsInt() : 1;

    /// <summary>The seat of that number; any number but 2, 3 and 4 gives the first.</summary>
    public static GameRoomSeatHelper? Seat(Room? room, int index)
    {
        var variable = index switch
        {
            2 => SLOT2,
            3 => SLOT3,
            4 => SLOT4,
            _ => SLOT1,
        };
        return room?.Variables[variable].AsObject() is { } seat ? new GameRoomSeatHelper(room, seat) : null;
    }

    /// <summary>The number of the seat that the player of that user name sits in; 0 when he has none.</summary>
    public static int SlotOf(Room? room, string? userName) => room is null || userName is null
        ? 0
        : Enumerable.Range(1, Math.Max(0, room.MaxUsers)).FirstOrDefault(slot => Seat(room, slot)?.UserId == userName);

    /// <summary>A robot plays on in that seat for someone who has left.</summary>
    /// <remarks>
    /// An array variable holds a generic array of numbers; an int array, as the local server once sent, is read too. Read in
    /// one form only, the robots' seats in the other would pass for empty ones.
    /// </remarks>
    public static bool IsRobotSeat(Room? room, int slot) => Read(room, RobotSeats).AsIntArray()?.Contains(slot) ?? false;

    /// <summary>Whether the owner may invite players to the table, or fill it with robots.</summary>
    public static bool TakesInvitations(Room? room) => room is not null && !IsClosedTable(room.Name);

    /// <summary>A table that nobody is invited to, and from which no way to a pending table leads on.</summary>
    public static bool IsClosedTable(string roomName) => roomName.Contains(ClosedTableMark, StringComparison.Ordinal);

    public static int TakenSeatCount(Room? room) => room?.Variables.Count(IsTakenSeat) ?? 0;

    public static int PlayerToShareCardId(Room? room) => Read(room, PLAYER_TO_SHARE_CARD_ID).AsInt();

    public static bool IsStarted(Room? room) => Read(room, GAME_STARTED).AsBool();

    public static SmartFoxGameState GameState(Room? room) => (SmartFoxGameState)Read(room, GAME_STATE).AsInt();

    /// <summary>A hand is being played, and is not paused.</summary>
    public static bool IsRunning(Room? room) => GameState(room) is SmartFoxGameState.Playing or SmartFoxGameState.Started;

    private static bool IsTakenSeat(Variable variable) =>
        variable.Name.StartsWith(SlotPrefix, StringComparison.Ordinal)
        && variable.Value.AsObject()?.GetString(GameRoomSeatHelper.USERNAME) is not null;

    private static DataValue Read(Room? room, string variable) => room?.Variables[variable] ?? DataValue.Null;
}
