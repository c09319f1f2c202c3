/*
 * Turns each moderator action into one extension request and hands it to the connection service,
 * expecting no reply. The player is identified by user name, sent as text except in a mute. Both
 * bans meet in the overload that takes a name, so a player can be banned without a User object.
 */
using System.Globalization;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Sends a moderator's actions on one player. None of them is answered.</summary>
public sealed class ProfileAdminService : IProfileAdminService
{
    private const string UserIdKey = "userId";
    /// <summary>
    /// Sent as "banMode": an address ban is 0 and an account ban 1, so the number runs opposite to
    /// the ip flag.
    /// </summary>
    private const int BanAddress = 0;
    private const int BanAccount = 1;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    /// <summary>
    /// Digits alone pass: "123" is parsed as "0123" and sent as 123, while a name with letters, or
    /// a number too large for an int, sends nothing. The type travels as its enum number, so
    /// renumbering MuteType changes the request.
    /// </summary>
    public void Mute(User user, MuteType type)
    {
        // This request alone takes the player as a number. A robot's name is none, and a robot does not chat.
        if (int.TryParse("0" + user.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            SmartFoxService.Send(SmartFoxExtensionCommands.UserSilence, new() { [UserIdKey] = id, ["type"] = (int)type });
    }

    public void Kick(User user) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.KickUserFromSystem, new() { ["kickedId"] = user.Name });

    public void Ban(User user, int duration, string reason, bool ip) => Ban(user.Name, duration, reason, ip);

    public void Ban(string name, int duration, string reason, bool ip)
    {
        var ban = new DataObject
        {
            ["banId"] = name,
            ["banMode"] = ip ? BanAddress : BanAccount,
            ["duration"] = duration,
            ["reason"] = reason,
        };
        SmartFoxService.Send(SmartFoxExtensionCommands.BanUserFromSystem, ban);
    }

    public void AddChip(User user) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.SendGiftToUser, new() { [UserIdKey] = user.Name });

    public void SetChip(User user) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.SetUserPoint, new() { [UserIdKey] = user.Name });
}
