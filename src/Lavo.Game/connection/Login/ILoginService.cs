using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Services;

/// <summary>Keeps the current login, and starts or forgets the saved one.</summary>
public interface ILoginService
{
    /// <summary>The record of the last login method that succeeded.</summary>
    LoginInfoVO? Info { get; }

    /// <summary>Whether a login method is saved.</summary>
    bool HasLoginInfo();

    /// <summary>Starts the saved login method; false when there is none.</summary>
    bool TryLogin();

    bool IsCustomLoginEnabled();

    LoginInfoVO GetCustomLoginInfo();

    /// <summary>
    /// Forgets which method is saved and, when <paramref name="deep"/>, the credentials of <paramref name="target"/>;
    /// <see cref="LoginType.NONE"/> then means those of every method. A Facebook target also signs out of Facebook.
    /// </summary>
    void ClearAuthenticationData(bool deep, LoginType target);
}
