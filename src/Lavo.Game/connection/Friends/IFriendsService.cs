using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>The player's friends, their daily gift, and the friend requests that he has refused.</summary>
public interface IFriendsService
{
    void RequestFriends();

    /// <summary>The friends as the server's pushes have left them; empty until the first.</summary>
    FriendHelper[] GetFriends();

    /// <summary>Takes the answer to <see cref="RequestFriends"/>, and announces <see cref="GetFriends"/>.</summary>
    void SetFriends(FriendHelper[] items);

    bool IsRequestsBlocked(User user);

    /// <summary>Refuses a friend request, and that player's further ones on this connection.</summary>
    void BlockRequests(User user);

    /// <summary>Sends a friend the daily gift of chips.</summary>
    void SendQX(User user);

    void SendQX(string id);
}
