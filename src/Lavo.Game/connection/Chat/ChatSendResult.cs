namespace Assets.Game.Scripts.SmartFoxService.Services.Enums;

/// <summary>What became of a chat message. Each value from <see cref="Disabled"/> on has its own alert.</summary>
public enum ChatSendResult
{
    /// <summary>Nothing was sent, because the client knows no such room or player.</summary>
    None = 0,

    Sent = 1,

    /// <summary>The player's own private-chat setting is off.</summary>
    Disabled = 2,

    /// <summary>The moderators have closed the salon's chat.</summary>
    AdminBlocked = 3,

    /// <summary>The player is muted.</summary>
    AdminBlockedYou = 4,

    /// <summary>The player has blocked the other.</summary>
    Blocked = 5,

    /// <summary>The other has blocked the player.</summary>
    BlockedFrom = 6,

    /// <summary>Both sit at the same table.</summary>
    SameGame = 7,

    /// <summary>It takes a VIP membership.</summary>
    VIP = 8,

    /// <summary>The player has played too few games.</summary>
    GameLimit = 9,
}
