using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Offers the friend list that <see cref="UserProfileService"/> keeps, and remembers refused requests.</summary>
public sealed class FriendsService : IFriendsService
{
    // By name: the client makes a new record of a player each time he comes back into sight, as after leaving the salon.
    private readonly HashSet<string> _blockedRequests = [];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxFriendsUpdatedSignal FriendsUpdated { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    [PostConstruct]
    public void PostConstruct() => ConnectionLost.AddListener((_, _) => _blockedRequests.Clear());

    public void RequestFriends() => SmartFoxService.Send(SmartFoxExtensionCommands.FacebookFriendsStatus);

    public FriendHelper[] GetFriends() => SOManager.myFriends;

    // Only the pushed list is ever shown, because only it is kept up to date; this answer is the cue to show it.
    public void SetFriends(FriendHelper[] items) => FriendsUpdated.Dispatch(GetFriends());

    public bool IsRequestsBlocked(User user) => _blockedRequests.Contains(user.Name);

    public void BlockRequests(User user)
    {
        _blockedRequests.Add(user.Name);
        SmartFoxService.Send(FriendRequests.Refuse(user.Name));
    }

    public void SendQX(User user) => SendQX(user.Name);

    public void SendQX(string id) => SmartFoxService.Send(SmartFoxExtensionCommands.SendQX, new() { ["receiverId"] = id });
}
