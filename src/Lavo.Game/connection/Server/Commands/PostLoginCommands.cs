using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Has the login that the server just accepted saved.</summary>
public sealed class TriggerSaveLoginCredentialsCommand : Command
{
    [Inject] public required SaveLoginCredentialsSignal SaveLoginCredentials { get; init; }

    public override void Execute() => SaveLoginCredentials.Dispatch();
}

/// <summary>Asks for the salons after the login.</summary>
public sealed class RequestRoomsCommand : Command
{
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute() => RoomService.RequestRooms();
}

/// <summary>Asks for the top players after the login.</summary>
public sealed class RequestLeaderboardCommand : Command
{
    [Inject] public required ILeaderboardService LeaderboardService { get; init; }

    public override void Execute() => LeaderboardService.RequestLeaderboard();
}

/// <summary>Asks for the friends after the login.</summary>
public sealed class RequestFriendsCommand : Command
{
    [Inject] public required IFriendsService FriendsService { get; init; }

    public override void Execute() => FriendsService.RequestFriends();
}

/// <summary>Asks for the wheel's state after the login, whatever is cached.</summary>
public sealed class RequestFortuneWheelCommand : Command
{
    [Inject] public required IFortuneWheelService FortuneWheelService { get; init; }

    public override void Execute() => FortuneWheelService.Ask(force: true);
}

/// <summary>Asks for the own e-mail address after the login.</summary>
public sealed class RequestEmailCommand : Command
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    public override void Execute() => SmartFoxService.RequestEmail();
}
