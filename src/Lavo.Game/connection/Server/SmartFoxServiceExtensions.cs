using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>The short ways to what many features need of the connection.</summary>
public static class SmartFoxServiceExtensions
{
    /// <summary>Sends an extension request to the room, or without one to the zone. It is dropped when not connected.</summary>
    public static void Send(this ISmartFoxService service, string command, DataObject? parameters = null, Room? room = null) =>
        service.Send(new ExtensionRequest(command, parameters, room));

    /// <summary>
    /// Whether the own user passes one of the tests of <see cref="PrivilegeCapabilities"/>; false before the login.
    /// </summary>
    public static bool HasRight(this ISmartFoxService service, Func<User, bool> test) => service.Me is { } me && test(me);
}
