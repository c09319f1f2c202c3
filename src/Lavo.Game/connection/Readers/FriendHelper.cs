/*
 * Gives typed access to one friend's record, looking up the key in Data each time a property is
 * read, so nothing is cached. UserProfileService keeps one helper per listed friend and writes
 * pushes into its record, and it also wraps a lone status push to read the place from it. Without
 * Data, properties give null, 0 or false instead of failing, except that IsVisible and Invitation
 * give 1.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads one entry of the friend list. It shares the server's record and does not copy it.</summary>
public sealed class FriendHelper : IBasicProfileInfo
{
    public const string USER_ID = "userId";
    public const string PHOTO = "userPhoto";
    public const string GENDER = "gender";
    public const string FACEBOOK_ID = "facebookId";
    public const string POINT = "point";
    public const string NAME = "name";
    public const string SCREEN_NAME = "screenName";
    public const string TIME = "time";
    public const string LAST_LOGIN = "lastLogin";
    public const string STATUS = "status";
    public const string IS_SEND_QX = "isSendQX";
    public const string VISIBLE = "isVisible";
    public const string INVITATION = "invitation";
    public const string FACEBOOK_FRIEND = "ff";
    /// <summary>
    /// UpdateFriend copies this key and the next two from a push into the record under the same
    /// names, so one spelling serves both.
    /// </summary>
    public const string ROOM_GROUP = "rg";
    public const string ROOM_NAME = "rn";
    public const string ONLINE = "online";

    public DataObject? Data { get; set; }

    public string? Id => Data?.GetString(USER_ID);
    public string? ScreenName => Data?.GetString(SCREEN_NAME);
    public string? Gender => Data?.GetString(GENDER);
    public string? Photo => Data?.GetString(PHOTO);
    public int Points => Data?.GetInt(POINT) ?? 0;

    /// <summary>Today's chip gift has been sent to this friend.</summary>
    public bool IsSendQX
    {
        get => Data?.GetBool(IS_SEND_QX) ?? false;
        // Writes into the shared record, so other readers of it see the change. Without Data the
        // value is dropped silently.
        set => Data?[IS_SEND_QX] = value;
    }

    /// <summary>The friend's own setting: 1 shown, 0 hidden.</summary>
    public int IsVisible => Data?.GetInt(VISIBLE) ?? 1;

    /// <summary>The friend's own setting: 1 when he accepts table invitations.</summary>
    public int Invitation => Data?.GetInt(INVITATION) ?? 1;

    public bool IsFacebookFriend => Data?.GetBool(FACEBOOK_FRIEND) ?? false;
    /// <summary>
    /// A place push brings group, table and online state together, so the three are best read as
    /// one.
    /// </summary>
    public string? RoomGroup => Data?.GetString(ROOM_GROUP);
    public string? RoomName => Data?.GetString(ROOM_NAME);
    public bool IsOnline => Data?.GetBool(ONLINE) ?? false;
    public string? FacebookId => Data?.GetString(FACEBOOK_ID);
    public int Time => Data?.GetInt(TIME) ?? 0;
    public string? LastLogin => Data?.GetString(LAST_LOGIN);

    /// <summary>
    /// Describe is an extension method, which is why the call needs an explicit "this".
    /// </summary>
    public override string ToString() => this.Describe();
}
