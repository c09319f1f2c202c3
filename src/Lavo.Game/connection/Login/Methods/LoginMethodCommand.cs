using Assets.Core.AnalyticsService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>One way to log in: it announces its start, gathers its credentials and reports them, now or later.</summary>
public abstract class LoginMethodCommand(LoginType method) : Command
{
    /// <summary>The line that the login is for; a method that answers late may find another.</summary>
    private SocketClient? _client;

    [Inject] public required LoginStartSignal LoginStart { get; init; }
    [Inject] public required LoginResultSignal LoginResult { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required GameSettings Settings { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    public override void Execute()
    {
        _client = SmartFoxService.Client;
        LoginStart.Dispatch(method);
        Gather();
    }

    protected abstract void Gather();

    /// <summary>Without a <paramref name="password"/> the default one is sent.</summary>
    protected void ReportSuccess(string id, string? username, string? password = null)
    {
        if (IsLate())
            return;

        LoginResult.Dispatch(true, new LoginInfoVO
        {
            Type = method,
            Id = id,
            Username = username,
            Password = password ?? Settings.DefaultLoginPassword,
            IsFacebook = method == LoginType.FACEBOOK,
            IsGuest = method == LoginType.GUEST,
            SkipPHP = true,
        });
    }

    protected void ReportFailure()
    {
        if (!IsLate())
            LoginResult.Dispatch(false, new LoginInfoVO { Type = method });
    }

    /// <summary>
    /// Whether the line that the login was for has gone meanwhile. The screen that asked for it went with it, and the login
    /// screen that came after starts a login of its own, which this one's zone login would have made the server refuse.
    /// </summary>
    private bool IsLate()
    {
        if (SmartFoxService.Client == _client)
            return false;

        Log.Warning($"{method} answered after its connection was lost; the answer is dropped.");
        return true;
    }

    protected void LogFailure(Dictionary<string, object?> attributes) =>
        AnalyticsService.Router.LogCustom($"{method}Login", attributes);
}
