using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Fetches profiles and the own VIP status, and keeps the friend list as the server pushes its changes.</summary>
public sealed partial class UserProfileService : IUserProfileService
{
    /// <summary>By user name, for exactly the players whose profile is on its way.</summary>
    private readonly Dictionary<string, WaitingPromises<UserProfileVO>> _promises = [];

    /// <summary>
    /// When each of those was last asked for. Callers share a request while it may still be answered; after that, or once
    /// the server has refused something, the next caller asks again, and any answer serves every one of them.
    /// </summary>
    private readonly Dictionary<string, double> _askedAt = [];

    private string? _vipStatusOwner;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required Stage Stage { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }
    [Inject] public required SmartFoxLoginResultSignal LoginResult { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }
    [Inject] public required UserBlockedSignal UserBlocked { get; init; }
    [Inject] public required FriendStatusInformationSignal FriendStatusInformation { get; init; }
    [Inject] public required VIPStatusReceivedSignal VIPStatusReceived { get; init; }

    public VIPStatusVO VIPStatus { get; private set; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        ExtensionResponse.AddListener(OnExtensionResponse);
        LoginResult.AddListener((me, _, _) => OnLogin(me));
        ConnectionLost.AddListener((_, _) => Forget());
    }

    public Promise<UserProfileVO> Get(User user) => Get(user.Name);

    public Promise<UserProfileVO> Get(string id)
    {
        if (_promises.TryGetValue(id, out var waiting) && IsOnItsWay(id))
            return waiting.Add();

        // No reply comes to a request that is dropped, so later calls must not wait on it.
        waiting ??= new WaitingPromises<UserProfileVO>();
        if (SmartFoxService.Client.IsConnected)
            (_promises[id], _askedAt[id]) = (waiting, Stage.Time);

        SmartFoxService.Send(SmartFoxExtensionCommands.GetUserInfo, new() { ["userName"] = id });
        return waiting.Add();
    }

    public void Block(User user, bool status) => Block(user.Name, status);

    public void Block(string id, bool status) => SmartFoxService.Send(
        SmartFoxExtensionCommands.BlockUser,
        new DataObject { ["blockedId"] = id, ["type"] = status ? "add" : "remove", ["n"] = true });

    public void AddFriend(User user, bool status) => AddFriend(user.Name, status);

    public void AddFriend(string id, bool status) =>
        SmartFoxService.Send(status ? FriendRequests.Ask(id) : FriendRequests.Remove(id));

    public void AcceptFriendRequest(User user) => AcceptFriendRequest(user.Name);

    public void AcceptFriendRequest(string id) => SmartFoxService.Send(FriendRequests.Accept(id));

    public void RequestVIPStatus() => SmartFoxService.Send(SmartFoxExtensionCommands.VipStatus);

    private void OnExtensionResponse(string command, DataObject data, ClientEvent _)
    {
        switch (command)
        {
            case SmartFoxExtensionCommands.GetUserInfo:
                OnProfile(new UserProfileVO(data));
                break;
            case SmartFoxExtensionCommands.SystemMessage when CheckSystemMessageCommand.IsPlainAlert(command, data):
                // The server answers a name that it does not know so, and names no one: every request may be the one.
                _askedAt.Clear();
                break;
            case SmartFoxExtensionCommands.VipStatus:
                OnVIPStatus(data);
                break;
            case SmartFoxExtensionCommands.MyFriends:
                OnFriendListChange(data);
                break;
            case SmartFoxExtensionCommands.MyBlocks:
                AnnounceRelationChange(data.GetString(NameKey));
                break;
            case SmartFoxExtensionCommands.FriendStatusInformation:
                OnFriendStatus(data);
                break;
        }
    }

    /// <summary>An answer without a name answers no one, but tells that some request has been answered.</summary>
    private void OnProfile(UserProfileVO profile)
    {
        if (profile.UserId is not { Length: > 0 } id)
        {
            _askedAt.Clear();
        }
        else if (_promises.Remove(id, out var waiting))
        {
            _askedAt.Remove(id);
            waiting.Resolve(profile);
        }
    }

    private bool IsOnItsWay(string id) =>
        _askedAt.TryGetValue(id, out var askedAt) && Stage.Time - askedAt < ServerWait.Seconds;

    private void Forget()
    {
        _promises.Clear();
        _askedAt.Clear();
    }

    private void OnVIPStatus(DataObject data)
    {
        VIPStatus.Status = data.GetBool("isVip");
        VIPStatus.Date = data.GetString("end_date") ?? "";
        VIPStatusReceived.Dispatch(VIPStatus);
    }

    private void OnLogin(User me)
    {
        if (me.Name != _vipStatusOwner)
            VIPStatus = new VIPStatusVO();

        _vipStatusOwner = me.Name;
    }
}
