/*
 * Fixes the strings by which client and server name an extension request and its reply. A code
 * goes out as the command of an ExtensionRequest, for example through the Send extension method of
 * ISmartFoxService, and a reply is recognised by that same code. The C# names are local and can be
 * renamed freely, but the strings are half of an agreement with the server and must match it to
 * the letter. As constants they are compiled into the code that uses them, so an assembly that
 * refers to a changed one has to be rebuilt as well.
 */
namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>The codes of the server's extension requests and responses. A reply carries the code of its request.</summary>
public static class SmartFoxExtensionCommands
{
    /// <summary>The key under which a system message carries its text.</summary>
    public const string Message = "message";

    // The connection and the account
    public const string ConnectionTest = "$CT";
    /// <summary>
    /// The SmartFoxViewMediator sends this with the new state as a Boolean under "ps", so one code
    /// serves both pausing and resuming.
    /// </summary>
    public const string OnApplicationPause = "$OAP";
    public const string SystemMessage = "$SM";
    public const string SetUserSettings = "$SUS";
    /// <summary>
    /// Compare codes whole, not by prefix: "$S" also begins "$SM", "$SUS" and "$SG", just as "$SUP"
    /// begins "$SUPL" and "$KU" begins "$KUFG".
    /// </summary>
    public const string SendEmail = "$S";
    public const string UserVariableUpdate = "$UVU";
    public const string LevelChanged = "$LC";
    public const string SetUserPrivilegeLevel = "$SUPL";
    public const string Captcha = "$CAPTCHA";
    public const string Guest2User = "$G2U";
    public const string ForgetPassword = "$FP";
    public const string DeviceToken = "$DT";
    public const string FirebaseTopic = "$FBT";

    // Salons and tables
    public const string GroupList = "$GL";
    public const string RoomSubscribeFailed = "$RSF";
    public const string LeavedRoomInfo = "$LRI";
    public const string CreateGameRoom = "$CGR";
    public const string RoomDeleteRequest = "$RDR";
    public const string JoinRoom = "$JR";
    public const string PlayNow = "$PN";
    /// <summary>
    /// A code of its own beside "$PN"; a handler for one does not see the other.
    /// </summary>
    public const string PlayNowRequest = "$PNR";
    public const string SpectatorToPlayer = "$STP";
    public const string StartGameTimer = "$SGT";
    public const string StartGame = "$SG";
    public const string StartWithBots = "$SWR";
    public const string GamePauseOrPlay = "$GP";
    public const string GameFinished = "$GF";
    public const string KickUserFromGame = "$KUFG";
    public const string KickUser = "$KU";

    // Other players
    public const string GetUserInfo = "$GUI";
    /// <summary>
    /// The text cannot be worked out from the name here, so look up the constant when reading
    /// traffic.
    /// </summary>
    public const string WhoLook = "$WLMP";
    public const string TopPlayers = "$TP";
    public const string FacebookFriendsStatus = "$FFS";
    public const string FriendRequest = "$FR";
    public const string MyFriends = "$MF";
    public const string FriendStatusInformation = "$FSI";
    public const string InviteMyFriend = "$IMF";
    public const string BlockUser = "$BU";
    public const string MyBlocks = "$MB";
    public const string SendVibration = "$V";
    public const string SendQX = "$SQX";
    /// <summary>
    /// Easily confused with "$SGTU", the moderators' SendGiftToUser, which differs by a single
    /// letter.
    /// </summary>
    public const string SendGiftUserToUser = "$SGUTU";
    public const string GetMessage = "$GM";

    // The store and rewards
    public const string MobileProductList = "$MPL";
    public const string MobileBuyProduct = "$MBP";
    public const string VipStatus = "$VS";
    public const string WatchVideoCompleted = "$WVC";
    public const string RequestPromotion = "$RP";

    // Moderation
    public const string UserSilence = "$US";
    public const string KickUserFromSystem = "$KUFS";
    public const string KickAllUsers = "$KAU";
    public const string BanUserFromSystem = "$BUFS";
    public const string SetUserPoint = "$SUP";
    public const string SendGiftToUser = "$SGTU";
    public const string ClearGroupChat = "$CGC";
    public const string EnableGroupChat = "$EGC";
    public const string GetTopMessages = "$GTM";
    public const string VerifyTopMessages = "$VTM";
    /// <summary>
    /// This code and the next two do not follow their names either; a new spelling that looks
    /// tidier would no longer reach the server's handler.
    /// </summary>
    public const string AdminGetUserDetails = "$GUCS";
    public const string AdminUpdatePrivilegeLevel = "$GOP";
    public const string AdminBulkUnban = "$RBU";
    public const string AdminListUsersWithSameIP = "$SIU";
    public const string AdminListUsersWithSameName = "$LSU";

    // Known to the server, but neither sent nor handled by this client
    public const string RoomList = "$RL";
    public const string GameBonus = "$GB";
    public const string OflineBanUserCheck = "$OBC";
    public const string SendBreakCanakMsg = "$SCG";
    public const string RoomToRemove = "$RTR";
    public const string StartWithDummies = "$SWD";
    public const string PostTopMessages = "$PTM";
    public const string ShowTopMessages = "$STM";
    public const string UserFlashBan = "$UFB";
    public const string UpdateUserScore = "$UUS";
    public const string DailyBonus = "$DB";
}
