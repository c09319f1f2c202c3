using Assets.Core.AnalyticsService.Services;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Reports a login method's outcome to analytics, and forgets the saved login of one that failed.</summary>
public sealed class LoginResultCommand : Command
{
    [Payload] public required bool Status { get; init; }
    [Payload] public required LoginInfoVO VO { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }

    public override void Execute()
    {
        // A deep clear without a method would take every saved login with it, the guest's only key included.
        if (!Status)
            LoginService.ClearAuthenticationData(deep: VO.Type != LoginType.NONE, VO.Type);

        var attributes = new Dictionary<string, object?> { ["username"] = VO.Username };
        if (VO.PublicId is { } id)
            attributes["id"] = id;
        // A failed method's record names the method only so that the clearing above spares the others' saved logins.
        AnalyticsService.Router.LogLogin((Status ? VO.Type : LoginType.NONE).ToString(), Status, attributes);
    }
}
