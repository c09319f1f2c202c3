/*
 * Holds the rooms and users by id, and keeps both tables in step with the rooms we have joined and
 * the groups we subscribe to. SessionUpdater calls it for each change that the server reports.
 * Known records are updated in place, so references held by callers stay current. Leave and
 * Dismiss do the forgetting: a room goes when it is neither joined nor in a subscribed group, a
 * user when no joined room contains him.
 */
namespace Lavo.Protocol;

/// <summary>What the client knows of the zone: one record for each room it can see and each user it shares a room with.</summary>
internal sealed class Session
{
    private readonly OrderedDictionary<int, Room> _rooms = [];
    private readonly OrderedDictionary<int, User> _users = [];
    /// <summary>
    /// Oldest join first; joining a room again moves it to the end.
    /// </summary>
    private readonly List<Room> _joinedRooms = [];
    private readonly HashSet<string> _groups = [];

    /// <summary>
    /// Outlives LogOut, so another login on the same connection can still use it.
    /// </summary>
    public string Token { get; set; } = "";

    public User? Me { get; private set; }

    public IReadOnlyList<Room> Rooms => _rooms.Values;

    public IReadOnlyList<Room> JoinedRooms => _joinedRooms;

    public IReadOnlyList<User> Users => _users.Values;

    /// <summary>
    /// A value that is not an int finds nothing; it is not converted.
    /// </summary>
    public Room? GetRoom(DataValue id) => id.Raw is int number ? _rooms.GetValueOrDefault(number) : null;

    public User? GetUser(DataValue id) => id.Raw is int number ? _users.GetValueOrDefault(number) : null;

    /// <summary>The known user that the record describes, or else a record of his own that nothing will update.</summary>
    public User Resolve(UserRecord record)
    {
        var user = GetUser(record.Id) ?? new User(record.Id, record.Name);
        user.Update(record);
        return user;
    }

    /// <summary>The zone's first rooms come with the login, and with them the subscription to their groups.</summary>
    public void LogIn(User me, IEnumerable<RoomRecord> rooms)
    {
        LogOut();
        Me = me;
        _users[me.Id] = me;
        // UnionWith enumerates the lazy query, and only that adds the rooms.
        _groups.UnionWith(rooms.Select(AddRoom).Select(room => room.GroupId));
    }

    public void LogOut()
    {
        // Leave edits the list, hence the copy. It also clears each room, so one that a caller
        // still holds no longer counts as joined.
        foreach (var room in _joinedRooms.ToArray())
            Leave(room);

        Me = null;
        _rooms.Clear();
        _users.Clear();
        _groups.Clear();
    }

    public Room[] Subscribe(string group, IEnumerable<RoomRecord> rooms)
    {
        _groups.Add(group);
        return [.. rooms.Select(AddRoom)];
    }

    public void Unsubscribe(string group)
    {
        _groups.Remove(group);
        // A joined room of the group stays for now; Leave removes it later, when it finds the
        // group gone.
        foreach (var room in Rooms.Where(room => room.GroupId == group && !room.IsJoined).ToArray())
            _rooms.Remove(room.Id);
    }

    public Room AddRoom(RoomRecord record)
    {
        if (_rooms.TryGetValue(record.Id, out var room))
            room.Update(record);
        else
            _rooms[record.Id] = room = new Room(record);
        return room;
    }

    public void RemoveRoom(Room room)
    {
        Leave(room);
        _rooms.Remove(room.Id);
    }

    public Room Join(RoomRecord record, IEnumerable<UserRecord> users)
    {
        var room = AddRoom(record);
        // Building the set is what enters the users. If the room held 1, 2 and 3 and the new list
        // has 1 and 3, the loop below dismisses 2.
        var present = users.Select(user => Enter(room, user)).ToHashSet();
        foreach (var gone in room.Users.Except(present).ToArray())
            Dismiss(room, gone);

        room.IsJoined = true;
        _joinedRooms.Remove(room);
        _joinedRooms.Add(room);
        return room;
    }

    public User Enter(Room room, UserRecord record)
    {
        var user = Resolve(record);
        _users[user.Id] = user;
        room.Place(user, record.PlayerId);
        return user;
    }

    public void Exit(Room room, User user)
    {
        if (user.IsItMe)
            Leave(room);
        else
            Dismiss(room, user);
    }

    private void Leave(Room room)
    {
        room.IsJoined = false;
        _joinedRooms.Remove(room);
        foreach (var user in room.Users.ToArray())
            Dismiss(room, user);

        if (!_groups.Contains(room.GroupId))
            _rooms.Remove(room.Id);
    }

    private void Dismiss(Room room, User user)
    {
        // The user must leave this room before the check, or the room itself would keep him known.
        // Someone in rooms A and B survives leaving A and is forgotten on leaving B.
        room.Remove(user);
        if (!user.IsItMe && !_joinedRooms.Any(other => other.Contains(user)))
            _users.Remove(user.Id);
    }
}
