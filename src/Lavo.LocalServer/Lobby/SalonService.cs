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
        var rooms = salons.All.Append(salons.Moderators).Select(salon => salon.Room).Append(salons.Lobby).Index();
        var reader = request.Sender.Account;
        var catalogue = rooms.ToDataObject(entry => entry.Item.Name, entry => Describe(entry.Item, entry.Index, reader));
        request.Sender.Send("$GL", catalogue);
    }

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
        if (ObjectionTo(player, _zone.Salons.Find(group)) is { } objection)
        {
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
        var salon = (_zone.Rooms.Find(request.Text("n")) ?? _zone.Rooms.Find(request.Data.GetInt("i")))?.Salon;
        if (salon is null || ObjectionTo(player, salon) is not null)
        {
            RoomDirectory.RefuseJoin(player);
        }
        else if (player.Salon == salon)
        {
            RoomDirectory.Describe(salon.Room, player);
        }
        else
        {
            _zone.Rooms.LeaveAll(player);
            _zone.Rooms.Join(player, salon.Room);
        }
    }

    private void Leave(ClientRequest request)
    {
        if (request.Room is { IsGame: true } table)
            _zone.Rooms.Leave(request.Sender, table);
        else if (request.Room is not null)
            _zone.Rooms.LeaveAll(request.Sender);
    }

    private string? ObjectionTo(Player player, Salon? salon) =>
        salon is null ? "Böyle bir salon yok." : _zone.Salons.ObjectionTo(player.Account, salon);
}
