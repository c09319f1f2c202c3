namespace Assets.Game.Scripts.LoginService.Services.Enums;

/// <summary>The ways to log in. The names are reported to analytics as they stand.</summary>
public enum LoginType
{
    NONE = 0,
    FACEBOOK = 1,

    /// <summary>A member account of the operator.</summary>
    TAMSIREL = 2,

    GUEST = 3,
    NEW = 4,
}
