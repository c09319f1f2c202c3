using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads one seat of a table.</summary>
public sealed class GameRoomSeatHelper(Room room, DataObject? seat)
{
    public const string ID = "slotId";
    public const string USERNAME = "userName";
    public const string GENDER = "Gender";
    public const string POINTS = "point";
    public const string IS_PAUSED = "ispause";

    public Room Room { get; set; } = room;

    public DataObject? Object { get; set; } = seat;

    /// <summary>The seat's number, from 1.</summary>
    public int Id => Object?.GetInt(ID) ?? 0;

    /// <summary>The user name of whoever sits there; null for a free seat.</summary>
    public string? UserId => Object?.GetString(USERNAME);

    public string? Gender => Object?.GetString(GENDER);

    public int Points => Object?.GetInt(POINTS) ?? 0;

    /// <summary>The player has asked for a break.</summary>
    public bool IsPaused => Object?.GetBool(IS_PAUSED) ?? false;

    /// <summary>A stand-in for a seated player whom the client does not know. His user name serves as his screen name.</summary>
    public User GetAsUser() => new(id: 0, UserId ?? "")
    {
        Variables =
        {
            [UserHelper.GENDER] = Gender,
            [UserHelper.SCREEN_NAME] = UserId,
            [UserHelper.POINT] = Points,
        },
    };
}
