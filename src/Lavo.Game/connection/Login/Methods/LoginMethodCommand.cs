using Assets.Core.AnalyticsService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>One way to log in: it announces its start, gathers its credentials and reports them, now or later.</summary>
public abstract class LoginMethodCommand(LoginType method) : Command
{
    [Inject] public required LoginStartSignal LoginStart { get; init; }
    [Inject] public required LoginResultSignal LoginResult { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required GameSettings Settings { get; init; }

    public override void Execute()
    {
        LoginStart.Dispatch(method);
        Gather();
    }

    protected abstract void Gather();

    /// <summary>Without a <paramref name="password"/> the default one is sent.</summary>
    protected void ReportSuccess(string id, string? username, string? password = null)
    {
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

    protected void ReportFailure() => LoginResult.Dispatch(false, new LoginInfoVO { Type = method });

    protected void LogFailure(Dictionary<string, object?> attributes) =>
        AnalyticsService.Router.LogCustom($"{method}Login", attributes);
}
