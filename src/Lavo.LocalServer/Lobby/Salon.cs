namespace Lavo.LocalServer.Lobby;

/// <summary>A tier of stakes: a room to meet in, and a group of the same name that holds its tables.</summary>
public sealed class Salon
{
    internal const string ChatStatus = "chatStatus";

    internal Salon(ServerRoom room, string title)
    {
        Room = room;
        Title = title;
        room.Salon = this;
        room.Variables[ChatStatus] = true;
    }

    public string Name => Room.Name;

    public string Title { get; }

    public ServerRoom Room { get; }

    /// <summary>The chips that a player needs to come in.</summary>
    public int MinEntry { get; internal init; }

    public int MinBet { get; internal init; }

    public int MaxBet { get; internal init; }

    /// <summary>How many tables its residents keep going.</summary>
    public int TableCount { get; internal init; }

    public bool IsChatOpen => Room.Variables.GetBool(ChatStatus);

    public override string ToString() => Name;
}
