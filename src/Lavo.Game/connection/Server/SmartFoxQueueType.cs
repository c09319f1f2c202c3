namespace Assets.Game.Scripts.LoginService.Services.Enums;

/// <summary>What becomes of a request that is made while there is no connection.</summary>
public enum SmartFoxQueueType
{
    /// <summary>It is dropped.</summary>
    NONE = 0,

    /// <summary>It goes out when the next attempt to connect succeeds, and is dropped when that fails.</summary>
    IMMEDIATE = 1,

    /// <summary>It goes out after the next login.</summary>
    AFTER_LOGIN = 2,
}
