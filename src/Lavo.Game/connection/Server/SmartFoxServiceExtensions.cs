using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>The short way to send what nearly every feature sends.</summary>
public static class SmartFoxServiceExtensions
{
    /// <summary>Sends an extension request to the room, or without one to the zone. It is dropped when not connected.</summary>
    public static void Send(this ISmartFoxService service, string command, DataObject? parameters = null, Room? room = null) =>
        service.Send(new ExtensionRequest(command, parameters, room));
}
