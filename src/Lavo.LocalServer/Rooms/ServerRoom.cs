namespace Lavo.LocalServer.Rooms;

/// <summary>
/// The lobby, a salon or a table. It changes only through the <see cref="RoomDirectory"/>, which tells the clients.
/// </summary>
public sealed class ServerRoom
{
    private readonly OrderedDictionary<Player, int> _playerIds = [];
    private readonly List<Player> _clients = [];

    internal ServerRoom(int id, string name, string group)
    {
        Id = id;
        Name = name;
        Group = group;
    }

    public int Id { get; }

    public string Name { get; }

    public string Group { get; }

    public bool IsGame { get; internal init; }

    public int MaxUsers { get; internal init; }

    public int MaxSpectators { get; internal init; }

    /// <summary>The salon whose own room this is; null for the lobby and for tables.</summary>
    public Salon? Salon { get; internal set; }

    public DataObject Variables { get; } = [];

    /// <summary>Who may write in this room's chat, besides what moderators have ruled.</summary>
    public Func<Player, bool> MayChat { get; set; } = _ => true;

    public IReadOnlyList<Player> Occupants => _playerIds.Keys;

    /// <summary>The occupants who have a client to send to.</summary>
    public IReadOnlyList<Player> Clients => _clients;

    public int SpectatorCount => _playerIds.Values.Count(playerId => playerId < 0);

    public int UserCount => Occupants.Count - SpectatorCount;

    public bool Contains(Player player) => _playerIds.ContainsKey(player);

    /// <summary>Above 0 a seat, below 0 a spectator's place, otherwise 0.</summary>
    public int PlayerIdOf(Player player) => _playerIds.GetValueOrDefault(player);

    public void Broadcast(string command, DataObject data) => Broadcast(Message.Extension(command, data, Id));

    public void Broadcast(Message message)
    {
        foreach (var client in _clients)
            client.Send(message);
    }

    public RoomRecord ToRecord() => new(Id, Name, Group)
    {
        IsGame = IsGame,
        UserCount = (short)UserCount,
        MaxUsers = (short)MaxUsers,
        SpectatorCount = (short)SpectatorCount,
        MaxSpectators = (short)MaxSpectators,
        Variables = [.. Variables.Select(entry => new Variable(entry.Key, entry.Value))],
    };

    public override string ToString() => Name;

    internal void Place(Player player, int playerId)
    {
        if (player.IsHuman && !Contains(player))
            _clients.Add(player);
        _playerIds[player] = playerId;
    }

    internal void Remove(Player player)
    {
        _playerIds.Remove(player);
        _clients.Remove(player);
    }
}
