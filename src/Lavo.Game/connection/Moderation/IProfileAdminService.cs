using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>What a moderator can do to one player.</summary>
public interface IProfileAdminService
{
    void Mute(User user, MuteType type);

    /// <summary>Disconnects the player.</summary>
    void Kick(User user);

    /// <summary>Bans the account, or with <paramref name="ip"/> its address. No duration and no reason lift the ban.</summary>
    void Ban(User user, int duration, string reason, bool ip);

    void Ban(string name, int duration, string reason, bool ip);

    /// <summary>Adds an amount that the server chooses.</summary>
    void AddChip(User user);

    /// <summary>Sets the chips to an amount that the server chooses.</summary>
    void SetChip(User user);
}
