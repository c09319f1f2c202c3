using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads a user's variables. A missing user or variable reads as a neutral default, never as an error.</summary>
public static class UserHelper
{
    public const string ROOM_NAME = "roomName";
    public const string GENDER = "Gender";
    public const string SCREEN_NAME = "screenName";
    public const string PLAYED_GAMES = "playedGames";
    public const string USER_PHOTO = "userPhoto";
    public const string POINT = "point";
    public const string GEM = "gem";
    public const string GIFT_POINT = "giftPoint";
    public const string IS_SILENT = "isSilent";
    public const string IS_VIP = "isVip";
    public const string FRIEND_LIST = "fln";
    public const string BLOCKED_LIST = "bln";
    public const string DETAILS = "details";
    public const string SETTINGS = "settings";

    private const int DefaultGiftId = 1;

    public static bool IsRobot(string? userName) => userName?.Contains("_R", StringComparison.Ordinal) == true;

    public static string? RoomName(User? user) => Read(user, ROOM_NAME).AsString();

    /// <summary>The number of the table that the user is at; 0 for none.</summary>
    public static int RoomNo(User? user) => RoomNumber.Of(RoomName(user));

    /// <summary>See <see cref="IsFemale"/>.</summary>
    public static string? Gender(User? user) => Read(user, GENDER).AsString();

    /// <summary>Whether a gender, from whichever record, stands for a woman.</summary>
    public static bool IsFemale(string? gender) => gender is "f" or "F";

    public static string? ScreenName(User? user) => Read(user, SCREEN_NAME).AsString();

    /// <summary>The file name of the profile picture.</summary>
    public static string? Photo(User? user) => Read(user, USER_PHOTO).AsString();

    /// <summary>Chips.</summary>
    public static int Points(User? user) => Read(user, POINT).AsInt();

    /// <summary>Diamonds.</summary>
    public static int Gems(User? user) => Read(user, GEM).AsInt();

    public static int PlayedGames(User? user) => Read(user, PLAYED_GAMES).AsInt();

    public static int GiftPoints(User? user) => Read(user, GIFT_POINT).AsInt();

    public static bool IsVIP(User? user) => Read(user, IS_VIP).AsBool();

    public static MuteType SilenceLevel(User? user) => (MuteType)Read(user, IS_SILENT).AsInt();

    public static bool IsChatRoomSilenced(User? user) => SilenceLevel(user) is MuteType.Room or MuteType.Everywhere;

    public static bool IsChatAllSilenced(User? user) => SilenceLevel(user) is MuteType.Everywhere;

    /// <summary>The object that a <see cref="UserSettingsHelper"/> reads.</summary>
    public static DataObject? Settings(User? user) => Read(user, SETTINGS).AsObject();

    /// <summary>False for a user who has chosen to hide from lists.</summary>
    public static bool IsVisible(User? user) => new UserSettingsHelper(user).Visible == 1;

    public static bool TableChat(User? user) => Settings(user)?.GetInt(UserSettingsHelper.TABLE_CHAT) == 1;

    public static DataObject? Details(User? user) => Read(user, DETAILS).AsObject();

    public static int PermanantGiftId(User? user) => GiftId(user, "p");

    public static int TemporaryGiftId(User? user) => GiftId(user, "t");

    /// <summary>Whether <paramref name="user"/> has blocked the player of that user name.</summary>
    public static bool IsBlocked(User? user, string? id) =>
        id is not null && Read(user, BLOCKED_LIST).AsObject()?.ContainsKey(id) == true;

    public static bool IsBlocked(User? user, User? target) => IsBlocked(user, target?.Name);

    /// <summary>Answers from our own friend list, the only one that the client knows, whoever the user is.</summary>
    public static bool IsFriend(User? user, string? id) => id is not null && SOManager.myFriendList.ContainsKey(id);

    public static bool IsFriend(User? user, User? target) => IsFriend(user, target?.Name);

    private static int GiftId(User? user, string key) => Details(user)?.GetObject("gift")?.GetInt(key) ?? DefaultGiftId;

    private static DataValue Read(User? user, string variable) => user?.Variables[variable] ?? DataValue.Null;
}
