using Lavo.LocalServer.Game;
using Lavo.LocalServer.Lobby;
using Lavo.LocalServer.Tables;
using Lavo.LocalServer.Tests.Game;
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Tables;

/// <summary>Brings bare clients to a table. Arranged hands start with seat 1, and their lavo tile is b1.</summary>
public abstract class TableTestBase
{
    protected const int Stake = 1_000;
    protected const string SalonName = "caylakVorn";

    private protected TestServer Server { get; } = new();

    protected TableDirectory Tables => Server.Server.Tables;

    protected Salon Salon => Server.Server.Zone.Salons.Find(SalonName)!;

    protected static DataObject Wire(string stone) =>
        new() { ["c"] = (int)Stone.Parse(stone).Suit, ["n"] = Stone.Parse(stone).Number };

    protected static DataObject Opening(string groups, int kind = 0) => new()
    {
        ["s"] = DataArray.Of(groups.Split('|'), group => DataArray.Of(Stone.ParseAll(group), stone => Wire(stone.ToString()))),
        ["t"] = kind,
    };

    protected static DataObject Adding(string stone, int row) =>
        new() { ["s"] = new DataArray { new DataObject { ["s"] = Wire(stone), ["t"] = 0, ["i"] = row, ["n"] = -1 } } };

    protected static DataObject Throwing(string stone) => new() { ["s"] = Wire(stone) };

    private protected static Room? RoomOf(TestClient client) => client.Socket.JoinedRooms.FirstOrDefault(room => room.IsGame);

    /// <summary>The codes of the extension messages heard since the client's events were last cleared.</summary>
    private protected static string Codes(TestClient client) =>
        string.Join(' ', client.Events.OfType<ExtensionResponseEvent>().Select(message => message.Command));

    private protected TestClient Guest() => Server.Guest().Enter(SalonName);

    private protected Table TableOf(TestClient client) => Tables.Of(client.Name)!;

    private protected TestClient Create(TableSettings? settings = null)
    {
        var owner = Guest();
        owner.Send("$CGR", (settings ?? new TableSettings { Stake = Stake }).Write());
        return owner;
    }

    /// <summary>A new guest asks for a seat at the table, or without one to watch it.</summary>
    private protected TestClient Join(Table table, int? seat = null, TestClient? client = null)
    {
        client ??= Guest();
        client.Send("$JR", new() { ["roomId"] = table.Room.Name, ["isSpectator"] = seat is null, ["slotId"] = seat ?? 0 });
        return client;
    }

    /// <summary>People in seats 1 and 2, robots in the others, and a hand just dealt.</summary>
    private protected (TestClient First, TestClient Second, Table Table) Deal(
        string rack1 = "", string rack2 = "", string deck = "", TableSettings? settings = null)
    {
        var first = Create(settings);
        var table = TableOf(first);
        var second = Join(table, seat: 2);
        Tables.ArrangeNextDeal(
            new DealPlan { Racks = [Hands.Loose(rack1), Hands.Loose(rack2)], Deck = deck, Indicator = "b13", Starter = 1 });
        first.Send("$SWR");
        first.Send("$SG");
        second.Send("$SG");
        Assert.True(table.IsInPlay);
        return (first, second, table);
    }
}
