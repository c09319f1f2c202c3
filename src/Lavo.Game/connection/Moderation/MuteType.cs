namespace Assets.Game.Scripts.SmartFoxService.Services.Enums;

/// <summary>Where a moderator has forbidden a player to chat.</summary>
public enum MuteType
{
    None = 0,

    /// <summary>In the salons.</summary>
    Room = 1,

    Everywhere = 2,
}
