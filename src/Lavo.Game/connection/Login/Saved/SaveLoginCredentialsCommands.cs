using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Saves the accepted login if it was made with this command's method, and then ends the sequence.</summary>
public abstract class SaveLoginCredentialsCommand(LoginType method) : Command
{
    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required SavedLogins SavedLogins { get; init; }

    public sealed override void Execute()
    {
        if (LoginService.Info is not { } info || info.Type != method)
            return;

        Save(info);
        Fail();
    }

    protected abstract void Save(LoginInfoVO info);
}

/// <summary>Saves only the method: the token stays with Facebook, which is asked again next time.</summary>
public sealed class SaveFacebookLoginCredentialsCommand() : SaveLoginCredentialsCommand(LoginType.FACEBOOK)
{
    protected override void Save(LoginInfoVO info) => SavedLogins.SaveFacebook();
}

/// <summary>Saves the member's name and password.</summary>
public sealed class SaveTamsirelLoginCredentialsCommand() : SaveLoginCredentialsCommand(LoginType.TAMSIREL)
{
    protected override void Save(LoginInfoVO info) =>
        SavedLogins.SaveMember(new TamsirelLoginRequestVO { Id = info.Id, Username = info.Username, Password = info.Password });
}

/// <summary>Saves the name that the server gave the guest, which is the only key to his account.</summary>
public sealed class SaveGuestLoginCredentialsCommand() : SaveLoginCredentialsCommand(LoginType.GUEST)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Save(LoginInfoVO info)
    {
        if (SmartFoxService.Me is not { } me)
            return;

        var name = UserHelper.ScreenName(me) is { Length: > 0 } screenName ? screenName : "Misafir_" + me.Name;
        info.Id = info.Username = name;
        SavedLogins.SaveGuest(name);
    }
}
