/*
 * Handles the client's requests to list the salons, follow a group of tables, and enter or leave
 * rooms. The constructor registers the handlers with the zone's router, and the zone's room
 * directory does the actual moving. Subscribe and Join both apply the entry rules of the salon
 * catalogue, but Subscribe throws its refusal while Join hands it to RoomDirectory.
 */
using System.Globalization;

namespace Lavo.LocalServer.Lobby;

/// <summary>Lists the salons and lets players in and out of them.</summary>
internal sealed class SalonService
{
    private readonly Zone _zone;

    public SalonService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$GL", List);
        zone.Router.OnAction(ActionId.SubscribeGroup, Subscribe);
        zone.Router.OnAction(ActionId.UnsubscribeGroup, Unsubscribe);
        zone.Router.OnAction(ActionId.JoinRoom, Join);
        zone.Router.OnAction(ActionId.LeaveRoom, Leave);
    }

    private void List(ClientRequest request)
    {
        var salons = _zone.Salons;
        // The position becomes the client's indexNo: 0 to 7 for the open salons, 8 for the
        // moderators' and 9 for the lobby.
        var rooms = salons.All.Append(salons.Moderators).Select(salon => salon.Room).Append(salons.Lobby).Index();
        var reader = request.Sender.Account;
        var catalogue = rooms.ToDataObject(entry => entry.Item.Name, entry => Describe(entry.Item, entry.Index, reader));
        request.Sender.Send("$GL", catalogue);
    }

    /// <summary>
    /// The lobby has no salon, so its entry and bets fall back to zero and its title to a fixed
    /// one.
    /// </summary>
    private static DataObject Describe(ServerRoom room, int index, Account reader) => new()
    {
        ["indexNo"] = index,
        ["min_entery"] = room.Salon?.MinEntry ?? 0,
        ["title"] = room.Salon?.TitleFor(reader) ?? reader.InHisLanguage("Lobi", "Lobby"),
        ["bet_range"] = room.Salon is { } salon ? $"{salon.MinBet.ToDigits()}-{salon.MaxBet.ToDigits()}" : "0-0",
        ["userCount"] = room.UserCount,
    };

    private void Subscribe(ClientRequest request)
    {
        var player = request.Sender;
        var group = request.Text("g");
        // A salon and its group share a name, so the group asked for is looked up as a salon, and
        // its entry rules decide who may see the tables.
        if (ObjectionTo(player, _zone.Salons.Find(group)) is { } objection)
        {
            // Sent before the throw, which ends the handler.
            player.Send("$RSF", []);
            throw new RefusalException(objection);
        }

        _zone.Rooms.Subscribe(player, group);
        var rooms = RoomRecord.WriteList(_zone.Rooms.InGroup(group).Select(room => room.ToRecord()));
        player.SendAction(ActionId.SubscribeGroup, new DataObject { ["g"] = group, ["rl"] = rooms });
    }

    private void Unsubscribe(ClientRequest request)
    {
        _zone.Rooms.Unsubscribe(request.Sender, request.Text("g"));
        request.Sender.SendAction(ActionId.UnsubscribeGroup, new DataObject { ["g"] = request.Text("g") });
    }

    /// <summary>
    /// Only salons are joined this way; a player is in one at a time, and gets to a table by asking for a seat.
    /// </summary>
    private void Join(ClientRequest request)
    {
        var player = request.Sender;
        var (name, id) = (request.Text("n"), request.Data.GetInt("i"));
        // The name is tried first, and the id only when no room has that name.
        var room = _zone.Rooms.Find(name) ?? _zone.Rooms.Find(id);
        if (room is null)
        {
            var asked = name.Length > 0 ? name : id.ToString(CultureInfo.InvariantCulture);
            RoomDirectory.RefuseJoin(player, new("Böyle bir oda yok.") { JoinError = JoinErrors.NoSuchRoom, Room = asked });
        }
        else if (RefusalOfJoin(player, room) is { } refusal)
        {
            RoomDirectory.RefuseJoin(player, refusal);
        }
        else if (player.Salon == room.Salon)
        {
            // Rooms without a salon were refused above, so two missing salons cannot count as a
            // match here. He is in already and only gets the room described again.
            RoomDirectory.Describe(room, player);
        }
        else
        {
            // He leaves his old rooms only once entry is granted, so a refused player stays where
            // he was.
            _zone.Rooms.LeaveAll(player);
            _zone.Rooms.Join(player, room);
        }
    }

    /// <summary>
    /// Null means that he may come in. Join asks this first, so the entry rules apply even to a
    /// salon that he is standing in.
    /// </summary>
    private RefusalException? RefusalOfJoin(Player player, ServerRoom room)
    {
        var account = player.Account;
        if (room.Salon is { } salon)
            return _zone.Salons.RefusalTo(account, salon);

        // The lobby, where he stood after his login, or a table.
        return room.Contains(player)
            ? new(account.InHisLanguage("Zaten bu odadasınız.", "You are in this room already."))
            {
                JoinError = JoinErrors.AlreadyJoined,
            }
            : new(account.InHisLanguage("Bu odaya bu yoldan girilmez.", "This room is not entered this way."));
    }

    /// <summary>Without a room named, he leaves the one that he joined last.</summary>
    private void Leave(ClientRequest request)
    {
        // With no room named and none joined this is null, and the request does nothing.
        var room = request.Data.ContainsKey("r") ? request.Room : request.Sender.Rooms is [.., var last] ? last : null;
        // Leaving a table gives up that room alone, so he stays in the salon. Leaving any other
        // room takes him out of all his rooms.
        if (room is { IsGame: true } table)
            _zone.Rooms.Leave(request.Sender, table);
        else if (room is not null)
            _zone.Rooms.LeaveAll(request.Sender);
    }

    /// <summary>
    /// Null means no objection; an unknown salon is itself one.
    /// </summary>
    private string? ObjectionTo(Player player, Salon? salon) =>
        salon is null ? "Böyle bir salon yok." : _zone.Salons.ObjectionTo(player.Account, salon);
}
