namespace Lavo.LocalServer.Core;

/// <summary>What a logged-in player asks for. <paramref name="Room"/> is the room he addressed, if he is in it.</summary>
public sealed record ClientRequest(Player Sender, DataObject Data, ServerRoom? Room)
{
    /// <summary>The text under a key; empty when there is none.</summary>
    public string Text(string key) => Data.GetString(key) ?? "";
}

/// <summary>
/// Ends a request that cannot be granted. The player is shown the message, which also closes his loading overlay.
/// </summary>
public sealed class RefusalException(string message) : Exception(message)
{
    /// <summary>What a client that waits to join a room is told along with the message.</summary>
    public short JoinError { get; init; } = JoinErrors.Other;

    /// <summary>The room that a join refusal names, where its code says that it names one.</summary>
    public string? Room { get; init; }

    public static void ThrowIfAny(string? objection)
    {
        if (objection is not null)
            throw new RefusalException(objection);
    }
}

/// <summary>Hands each message of a logged-in player to the feature that registered for it; the rest are ignored.</summary>
public sealed class RequestRouter
{
    private readonly Dictionary<string, Action<ClientRequest>> _commands = [];
    private readonly Dictionary<ActionId, Action<ClientRequest>> _actions = [];

    public void On(string command, Action<ClientRequest> handler) => _commands.Add(command, handler);

    public void OnAction(ActionId action, Action<ClientRequest> handler) => _actions.Add(action, handler);

    internal void Route(Player sender, Message message)
    {
        var parameters = message.Parameters;
        var room = sender.Rooms.FirstOrDefault(room => room.Id == parameters.GetInt("r"));
        var (handler, data) = message.Action == ActionId.Extension
            ? (_commands.GetValueOrDefault(parameters.GetString("c") ?? ""), parameters.GetObject("p") ?? [])
            : (_actions.GetValueOrDefault(message.Action), parameters);
        try
        {
            handler?.Invoke(new ClientRequest(sender, data, room));
        }
        catch (RefusalException refusal)
        {
            sender.Tell(refusal.Message);
        }
    }
}
