namespace Lavo.Protocol;

/// <summary>A room that the client knows of, updated in place. Its users are known only while it is joined.</summary>
public sealed class Room
{
    private readonly OrderedDictionary<User, int> _playerIds = [];
    private RoomRecord _record;

    public Room(RoomRecord record)
    {
        _record = record;
        Variables.Apply(record.Variables);
    }

    public int Id => _record.Id;
    public string Name => _record.Name;
    public string GroupId => _record.GroupId;
    public bool IsGame => _record.IsGame;
    public int MaxUsers => _record.MaxUsers;

    public bool IsJoined { get; internal set; }

    public VariableSet Variables { get; } = new();

    /// <summary>Players and spectators in the order they came. A live list: copy it before sorting or keeping it.</summary>
    public IReadOnlyList<User> Users => _playerIds.Keys;

    /// <summary>Everyone but the spectators.</summary>
    public int UserCount => IsJoined ? Users.Count - SpectatorCount : _record.UserCount;

    public int SpectatorCount => IsJoined ? Users.Count(IsSpectator) : _record.SpectatorCount;

    public bool Contains(User user) => _playerIds.ContainsKey(user);

    public User? GetUserByName(string? name) => Users.FirstOrDefault(user => user.Name == name);

    /// <summary>Above 0 for a player of this game room, below 0 for a spectator, otherwise 0.</summary>
    public int PlayerIdOf(User user) => _playerIds.GetValueOrDefault(user);

    public bool IsPlayer(User user) => PlayerIdOf(user) > 0;

    public bool IsSpectator(User user) => PlayerIdOf(user) < 0;

    public override string ToString() => $"[Room: {Name}, Id: {Id}, GroupId: {GroupId}]";

    internal void Update(RoomRecord record)
    {
        _record = record;
        Variables.Clear();
        Variables.Apply(record.Variables);
    }

    internal void SetCounts(short users, short spectators) =>
        _record = _record with { UserCount = users, SpectatorCount = spectators };

    internal void Place(User user, int playerId) => _playerIds[user] = playerId;

    internal void Remove(User user) => _playerIds.Remove(user);
}
