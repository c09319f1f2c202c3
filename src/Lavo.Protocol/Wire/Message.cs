namespace Lavo.Protocol;

/// <summary>What one frame carries, in either direction.</summary>
public sealed record Message(ActionId Action, DataObject Parameters)
{
    /// <summary>The room id that addresses the zone instead of a room.</summary>
    public const int NoRoom = -1;

    private const byte SystemController = 0;
    private const byte ExtensionController = 1;

    public bool IsRefusal => Parameters.ContainsKey("ec");

    /// <summary>An extension request or reply. A reply may leave the room out.</summary>
    public static Message Extension(string command, DataObject parameters, int? roomId = null)
    {
        var call = new DataObject { ["c"] = command };
        if (roomId is { } id)
            call["r"] = id;
        call["p"] = parameters;
        return new Message(ActionId.Extension, call);
    }

    public static Message Refusal(ActionId action, short code, params string[] details) =>
        new(action, new DataObject { ["ec"] = code, ["ep"] = details });

    /// <summary>The message in a frame's payload; null when the payload names no action.</summary>
    /// <remarks>The extension's controller is all that marks an extension message: its action id may be any.</remarks>
    public static Message? FromPayload(DataObject payload) => payload["a"].Raw is byte or short or int
        ? new Message(
            payload.GetByte("c") == ExtensionController ? ActionId.Extension : (ActionId)payload.GetShort("a"),
            payload.GetObject("p") ?? [])
        : null;

    public DataObject ToPayload() => new()
    {
        ["c"] = Action == ActionId.Extension ? ExtensionController : SystemController,
        ["a"] = (short)Action,
        ["p"] = Parameters,
    };
}
