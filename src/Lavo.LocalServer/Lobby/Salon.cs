namespace Lavo.LocalServer.Lobby;

/// <summary>A tier of stakes: a room to meet in, and a group of the same name that holds its tables.</summary>
public sealed class Salon
{
    internal const string ChatStatus = "chatStatus";

    private readonly string _title;
    private readonly string _englishTitle;

    internal Salon(ServerRoom room, string title, string englishTitle)
    {
        Room = room;
        (_title, _englishTitle) = (title, englishTitle);
        room.Salon = this;
        room.Variables[ChatStatus] = true;
    }

    public string Name => Room.Name;

    public ServerRoom Room { get; }

    /// <summary>The chips that a player needs to come in.</summary>
    public int MinEntry { get; internal init; }

    public int MinBet { get; internal init; }

    public int MaxBet { get; internal init; }

    /// <summary>How many tables its residents keep going.</summary>
    public int TableCount { get; internal init; }

    public bool IsChatOpen => Room.Variables.GetBool(ChatStatus);

    public string TitleFor(Account reader) => reader.InHisLanguage(_title, _englishTitle);

    public override string ToString() => Name;
}
