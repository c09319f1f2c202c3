namespace Lavo.LocalServer.Rooms;

/// <summary>All rooms, who is in them and who follows their groups. It checks no right: that is for its callers.</summary>
public sealed class RoomDirectory
{
    private readonly OrderedDictionary<string, ServerRoom> _rooms = [];
    private readonly List<(Player Player, string Group)> _subscriptions = [];
    private int _lastId;

    public event Action<Player, ServerRoom>? Joined;

    /// <summary>Raised once he is out, whether he asked to leave, was removed or lost his connection.</summary>
    public event Action<Player, ServerRoom>? Left;

    public IReadOnlyList<ServerRoom> All => _rooms.Values;

    public ServerRoom? Find(string? name) => _rooms.GetValueOrDefault(name ?? "");

    public ServerRoom? Find(int id) => All.FirstOrDefault(room => room.Id == id);

    public IEnumerable<ServerRoom> InGroup(string group) => All.Where(room => room.Group == group);

    public ServerRoom CreateTable(
        string name, Salon salon, int seats, int spectators, params (string Name, DataValue Value)[] variables)
    {
        var room = new ServerRoom(++_lastId, name, salon.Name) { IsGame = true, MaxUsers = seats, MaxSpectators = spectators };
        Apply(room, variables);
        return Add(room);
    }

    /// <summary>Sends everyone out and removes the room.</summary>
    public void Remove(ServerRoom room)
    {
        if (Find(room.Name) != room)
            return;

        _rooms.Remove(room.Name);
        foreach (var player in room.Occupants.ToArray())
            Leave(player, room);
        SendToFollowers(room, ActionId.RoomRemoved, new DataObject { ["r"] = room.Id });
    }

    /// <param name="playerId">At a table, a seat above 0 or a spectator's place below 0.</param>
    public void Join(Player player, ServerRoom room, int playerId = 0)
    {
        if (room.Contains(player))
            throw new InvalidOperationException($"{player} is in {room} already.");

        player.Enter(room);
        var record = player.ToRecord() with { PlayerId = (short)playerId };
        room.Broadcast(new Message(ActionId.UserEntered, new DataObject { ["r"] = room.Id, ["u"] = record.Write() }));

        // Only once the room knows him: to those who do not, such as everyone at the table of a robot, a change of his
        // variables would speak of a stranger.
        player.Publish();
        room.Place(player, playerId);
        Describe(room, player);
        SendCounts(room);
        Joined?.Invoke(player, room);
    }

    /// <summary>Tells a player that he is in the room, and who else is.</summary>
    public static void Describe(ServerRoom room, Player player)
    {
        if (!player.IsHuman)
            return;

        var users = UserRecord.WriteList(room.Occupants.Select(occupant => occupant.ToRecord(room)));
        player.SendAction(ActionId.JoinRoom, new DataObject { ["r"] = room.ToRecord().Write(), ["ul"] = users });
    }

    /// <summary>Answers a wish to join with an error, which ends the client's wait for it.</summary>
    public static void RefuseJoin(Player player, RefusalException refusal) => player.Send(Message.Refusal(
        ActionId.JoinRoom,
        refusal.JoinError,
        refusal.JoinError switch
        {
            JoinErrors.Other => refusal.Message,
            JoinErrors.AlreadyJoined => player.Name,
            _ => refusal.Room ?? "",
        }));

    /// <summary>Does nothing when he is not in the room.</summary>
    public void Leave(Player player, ServerRoom room)
    {
        if (!room.Contains(player))
            return;

        room.Broadcast(new Message(ActionId.UserLeft, new DataObject { ["r"] = room.Id, ["u"] = player.Id }));
        room.Remove(player);
        player.Exit(room);
        player.Publish();
        player.Send("$LRI", new DataObject { ["ig"] = room.IsGame, ["rn"] = room.Name });
        SendCounts(room);
        Left?.Invoke(player, room);
    }

    /// <summary>Gives a spectator a seat.</summary>
    public void Seat(Player player, ServerRoom room, int seat)
    {
        room.Place(player, seat);
        var seating = new DataObject { ["r"] = room.Id, ["u"] = player.Id, ["p"] = (short)seat };
        room.Broadcast(new Message(ActionId.SpectatorBecamePlayer, seating));
        SendCounts(room);
    }

    /// <summary>A null value deletes the variable.</summary>
    public void SetVariables(ServerRoom room, params (string Name, DataValue Value)[] variables)
    {
        Apply(room, variables);
        var list = Variable.WriteRoomList(variables.Select(variable => new Variable(variable.Name, variable.Value)));
        SendToFollowers(room, ActionId.RoomVariables, new DataObject { ["r"] = room.Id, ["vl"] = list });
    }

    /// <summary>A room that is no table, alone in a group of its name until tables join it.</summary>
    internal ServerRoom CreateHall(string name, int capacity) =>
        Add(new ServerRoom(++_lastId, name, name) { MaxUsers = capacity });

    internal void Subscribe(Player player, string group)
    {
        if (!_subscriptions.Contains((player, group)))
            _subscriptions.Add((player, group));
    }

    internal void Unsubscribe(Player player, string group) => _subscriptions.Remove((player, group));

    /// <summary>Takes a player out of every room, his table first.</summary>
    internal void LeaveAll(Player player)
    {
        foreach (var room in player.Rooms.Reverse().ToArray())
            Leave(player, room);
    }

    internal void Forget(Player player)
    {
        _subscriptions.RemoveAll(subscription => subscription.Player == player);
        LeaveAll(player);
    }

    private static void Apply(ServerRoom room, (string Name, DataValue Value)[] variables)
    {
        foreach (var (name, value) in variables)
        {
            if (value.IsNull)
                room.Variables.Remove(name);
            else
                room.Variables[name] = value;
        }
    }

    private ServerRoom Add(ServerRoom room)
    {
        _rooms.Add(room.Name, room);
        SendToFollowers(room, ActionId.RoomAdded, new DataObject { ["r"] = room.ToRecord().Write() });
        return room;
    }

    private void SendCounts(ServerRoom room) => SendToFollowers(
        room,
        ActionId.CountsChanged,
        new DataObject { ["r"] = room.Id, ["uc"] = (short)room.UserCount, ["sc"] = (short)room.SpectatorCount });

    private void SendToFollowers(ServerRoom room, ActionId action, DataObject parameters)
    {
        var subscribers = _subscriptions.Where(each => each.Group == room.Group).Select(each => each.Player);
        foreach (var follower in room.Clients.Union(subscribers))
            follower.SendAction(action, parameters);
    }
}
