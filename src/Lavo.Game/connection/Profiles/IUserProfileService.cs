using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>Players' profiles, the own VIP status, and blocking and befriending.</summary>
public interface IUserProfileService
{
    VIPStatusVO VIPStatus { get; }

    /// <summary>Calls for one player share one request. The promise never fails, and a lost connection drops it.</summary>
    Promise<UserProfileVO> Get(User user);

    Promise<UserProfileVO> Get(string id);

    /// <summary>True blocks the player, false unblocks him.</summary>
    void Block(User user, bool status);

    void Block(string id, bool status);

    /// <summary>True sends a friend request, false removes the friend.</summary>
    void AddFriend(User user, bool status);

    void AddFriend(string id, bool status);

    void AcceptFriendRequest(User user);

    void AcceptFriendRequest(string id);

    /// <summary>The answer comes as <c>VIPStatusReceivedSignal</c>.</summary>
    void RequestVIPStatus();
}
