using Assets.Core.LocalizationService;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Managers;

/// <summary>The state of the logged-in player that the whole process shares. Main thread only.</summary>
public static partial class SOManager
{
    /// <summary>The seat to ask for when following someone: none, so that we arrive as a spectator.</summary>
    private const int NoSeat = -1;

    /// <summary>The server marked the account as a test account at login.</summary>
    public static bool TestUser { get; set; }

    /// <summary>The connection service's current client.</summary>
    public static SocketClient? Client { get; set; }

    /// <summary>The push-messaging token.</summary>
    public static string DeviceToken { get; set; } = "";

    public static DeviceLanguage DefaultLanguage { get; set; } = DeviceLanguage.English;

    public static bool isGuest { get; set; }

    /// <summary>The guest came in only to sign up: the home screen opens that dialog.</summary>
    public static bool signup { get; set; }

    /// <summary>The guest came in only to recover a password: the home screen opens that dialog.</summary>
    public static bool forgotPassword { get; set; }

    public static string purchaseUserScreenName { get; private set; } = "";

    /// <summary>Whom the store buys for; empty for the player himself.</summary>
    public static string purchaseUserId { get; private set; } = "";

    public static TamsirelPaymentTypes purchaseType { get; set; }

    /// <summary>The tab that the store opens on.</summary>
    public static TamsirelPurchaseTab purchaseTab { get; private set; }

    /// <summary>Raised by every <see cref="setPurchhase"/>, so that an open store names whom it now buys for.</summary>
    public static Signal purchaseChanged { get; private set; } = new();

    /// <summary>The server's product list, once it has arrived on this connection.</summary>
    public static DataObject? productList { get; set; }

    /// <summary>The player's friends by user name.</summary>
    public static OrderedDictionary<string, FriendHelper> myFriendList { get; } = [];

    /// <summary>The player's friends, in a new array each time; empty until the server has listed them.</summary>
    public static FriendHelper[] myFriends => [.. myFriendList.Values];

    /// <summary>The salon that <see cref="next"/> leads to.</summary>
    public static string nextRoomGroup { get; set; } = "";

    /// <summary>The table that <see cref="next"/> leads to.</summary>
    public static string nextRoomName { get; set; } = "";

    /// <summary>The salon whose room group is subscribed; empty for none.</summary>
    public static string joinedGroup { get; set; } = "";

    /// <summary>The table that the table frame was opened for, until the server confirms that we have left it.</summary>
    public static Room? joinedGameRoom { get; set; }

    public static IRoomService? RoomService { get; set; }

    /// <summary>Whether <see cref="next"/> has a salon or a table still to lead to.</summary>
    public static bool IsFollowing => nextRoomGroup != "" || nextRoomName != "";

    /// <summary>Chooses whom the store buys for (empty texts for the player himself), before it opens.</summary>
    public static void setPurchhase(string userId, string screenName, TamsirelPurchaseTab tab = TamsirelPurchaseTab.Vip)
    {
        purchaseUserId = userId;
        purchaseUserScreenName = screenName;
        purchaseTab = tab;
        purchaseChanged.Dispatch();
    }

    /// <summary>Sets out for a salon and a table in it; either may be missing.</summary>
    public static void Follow(string? roomGroup, string? roomName)
    {
        nextRoomGroup = roomGroup ?? "";
        nextRoomName = roomName ?? "";
        next();
    }

    /// <summary>Gives up the way to a pending salon and table.</summary>
    public static void nextReset()
    {
        nextRoomGroup = "";
        nextRoomName = "";
    }

    /// <summary>
    /// Takes one step towards the pending salon and table. Each step is one request, and its answer calls this again.
    /// </summary>
    public static void next()
    {
        if (RoomService is not { } rooms || !IsFollowing)
            return;

        // Each step goes to the log for tracing a follow; a step is no error, nor is a call that has nowhere to go.
        Log.Info($"SOManager : next() {joinedGroup} - {joinedGameRoom?.Name} - {nextRoomGroup} - {nextRoomName}");

        if (joinedGameRoom is not null)
        {
            rooms.LeaveGame(joinedGameRoom);
        }
        else if (nextRoomGroup != "" && joinedGroup == "")
        {
            rooms.SubscribeRoom(nextRoomGroup);
            nextRoomGroup = "";
        }
        else if (nextRoomGroup != "" && joinedGroup != nextRoomGroup)
        {
            rooms.UnsubscribeRoom(joinedGroup);
        }
        else if (nextRoomName != "")
        {
            rooms.JoinGame(nextRoomName, NoSeat);
            nextReset();
        }
    }

    /// <summary>Sorts in place: root first, then the highest operators, then everyone else, each by screen name.</summary>
    public static void SortUser(List<User> users) => users.Sort((a, b) => DisplayRank(a) != DisplayRank(b)
        ? DisplayRank(a).CompareTo(DisplayRank(b))
        : TurkishText.NameComparer.Compare(UserHelper.ScreenName(a), UserHelper.ScreenName(b)));

    /// <summary>Forgets what held for one connection only, since another player may log in on the next.</summary>
    public static void ForgetConnection()
    {
        myFriendList.Clear();
        productList = null;
        setPurchhase("", "");
        joinedGroup = "";
        joinedGameRoom = null;
        nextReset();
    }

    /// <summary>Puts everything back as it is when the process starts, for a process that runs one game after another.</summary>
    public static void Reset()
    {
        ForgetConnection();
        TestUser = false;
        Client = null;
        DeviceToken = "";
        DefaultLanguage = DeviceLanguage.English;
        isGuest = false;
        signup = false;
        forgotPassword = false;
        purchaseType = default;
        RoomService = null;
        purchaseChanged = new();
    }

    private static int DisplayRank(User user) => user.PrivilegeId switch
    {
        PrivilegeCapabilities.RootId => 0,
        PrivilegeCapabilities.HighestOperatorId => 1,
        _ => 2,
    };
}
