/*
 * Registers the table requests with the router and passes each to the table of its sender. On
 * wraps every handler in that lookup, so a handler can rely on a table but not on a seat, since a
 * spectator has a table too. StartWithRobots and Give therefore check the sender's place
 * themselves and refuse by throwing.
 */
namespace Lavo.LocalServer.Tables;

/// <summary>What a player asks for at his table. From one who is at none, as just after leaving, it is ignored.</summary>
internal sealed class TableRequests
{
    private readonly Zone _zone;

    public TableRequests(Zone zone)
    {
        _zone = zone;
        // The move codes share one handler. A request with malformed data still reaches the table,
        // as a move that gets refused.
        foreach (var code in MoveReader.Codes)
            On(code, (table, request) => table.Play(request.Sender, MoveReader.Read(code, request.Data)));
        On(TableCodes.Ready, (table, request) => table.MarkReady(request.Sender));
        On(TableCodes.StartWithRobots, StartWithRobots);
        On(TableCodes.Break, (table, request) => table.SetBreak(request.Sender, request.Data.GetBool("isPause")));
        On(TableCodes.Scoreboard, (table, request) => request.Sender.Send(TableCodes.Scoreboard, table.Scoreboard, table.Room));
        On(TableCodes.ProposeKick, (table, request) => table.KickVote.Propose(request.Sender, Named(request, "userName")));
        On(TableCodes.KickVote, (table, request) =>
            table.KickVote.Answer(request.Sender, request.Text("userName"), request.Data.GetBool("response")));
        On(TableCodes.Gift, Give);
    }

    private static void StartWithRobots(Table table, ClientRequest request)
    {
        if (request.Sender != table.Seating.Owner)
            throw new RefusalException("Oyunu yalnızca masa yöneticisi başlatabilir.");

        table.FillWithRobots();
    }

    private void On(string code, Action<Table, ClientRequest> handler) => _zone.Router.On(code, request =>
    {
        // The table is looked up at each request, so the handler acts on the one where the sender
        // is now.
        if (_zone.Tables.Of(request.Sender) is { } table)
            handler(table, request);
    });

    private Player? Named(ClientRequest request, string key) => _zone.Players.Find(request.Text(key));

    private void Give(Table table, ClientRequest request)
    {
        // Both must be seated: a spectator can neither give nor receive.
        if (table.Seating.SeatOf(request.Sender) is not { } from || table.Seating.SeatOf(Named(request, "u")) is not { } to)
            throw new RefusalException("Hediye yalnızca masada oturan oyuncular arasında gönderilebilir.");

        // The gift comes before the broadcast, which carries the picture that Give returns.
        var picture = _zone.Gifts.Give(request.Sender, table.Seating[to]!, request.Text("p"));
        table.Room.Broadcast(TableCodes.Gift, new DataObject { ["ss"] = from, ["rs"] = new[] { to }, ["ii"] = picture });
        table.Seating.Publish();
    }
}
