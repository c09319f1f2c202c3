using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Signals;

// What the domain services and the reply commands make of the server's replies.

/// <summary>The picture that the sign-up form asks the player to read, still encoded.</summary>
public sealed class CaptchaSignal : Signal<byte[]>;

/// <summary>The salons, in display order.</summary>
public sealed class SmartFoxRoomsUpdatedSignal : Signal<RoomVO[]>;

/// <summary>The name of the room that we have asked to join.</summary>
public sealed class SmartFoxJoinRoomStartedSignal : Signal<string>;

/// <summary>The top players, in the server's order.</summary>
public sealed class SmartFoxLeaderboardUpdatedSignal : Signal<LeaderboardItemHelper[]>;

/// <summary>All of the player's friends.</summary>
public sealed class SmartFoxFriendsUpdatedSignal : Signal<FriendHelper[]>;

/// <summary>The wheel's time as the server gave it, the local time of that answer, the bonus, and "extra roll used".</summary>
public sealed class FortuneWheelTimeUpdatedSignal : Signal<long, float, int, bool>;

/// <summary>The user name of a player with whom the friend or block relation has changed, and the number 1.</summary>
public sealed class UserBlockedSignal : Signal<string, int>;

/// <summary>A friend's user name, room group and room name, and whether he is online.</summary>
public sealed class FriendStatusInformationSignal : Signal<string, string?, string?, bool>;

/// <summary>The player who asks to be our friend.</summary>
public sealed class FriendRequestSignal : Signal<User>;

/// <summary>The other party of a private conversation, and the line that was added to it.</summary>
public sealed class PrivateMessageSignal : Signal<User, PrivateChatMessageVO>;

/// <summary>The player who nudged us.</summary>
public sealed class VibrationReceivedSignal : Signal<User>;

/// <summary>The own VIP status.</summary>
public sealed class VIPStatusReceivedSignal : Signal<VIPStatusVO>;
