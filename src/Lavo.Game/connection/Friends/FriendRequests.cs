/*
 * Builds the friendship requests and leaves the sending to the caller. The status tells an opening
 * request from the reply to one, and the type carries the choice, so Remove is a "request" while
 * Refuse is a "response" with "block".
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>The four things that the server's one friendship request can say.</summary>
internal static class FriendRequests
{
    public static ExtensionRequest Ask(string id) => Request(id, "request", "add");

    public static ExtensionRequest Remove(string id) => Request(id, "request", "remove");

    public static ExtensionRequest Accept(string id) => Request(id, "response", "add");

    public static ExtensionRequest Refuse(string id) => Request(id, "response", "block");

    private static ExtensionRequest Request(string id, string status, string type) => new(
        SmartFoxExtensionCommands.FriendRequest,
        new DataObject { ["receiverId"] = id, ["status"] = status, ["type"] = type, ["n"] = true });
}
