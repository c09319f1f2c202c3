using Assets.Game.Scripts.LoginService.Services.Enums;

namespace Assets.Game.Scripts.LoginService.VO;

/// <summary>What a login method has gathered for the zone login.</summary>
public sealed class LoginInfoVO
{
    public LoginType Type { get; set; }

    /// <summary>The user name for the zone login. For Facebook it is the access token, and so a secret.</summary>
    public string? Id { get; set; }

    /// <summary><see cref="Id"/> where it may be logged and reported, else null.</summary>
    public string? PublicId => IsFacebook || Type == LoginType.FACEBOOK ? null : Id;

    public string? Username { get; set; }

    /// <summary>A member's own password; guests and Facebook players send the default login password of the settings.</summary>
    public string? Password { get; set; }

    public bool IsFacebook { get; set; }

    public bool IsGuest { get; set; }

    /// <summary>Tells the server that the player has not been through the operator's web login page.</summary>
    public bool SkipPHP { get; set; }
}
