using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>Short ways to a table with given settings, for a player who has logged in.</summary>
public static class TableRoads
{
    private const string SalonName = "caylakVorn";

    /// <summary>Opens a table on the server, with residents in its first seats and robots after them.</summary>
    public static Table OpenTable(this HeadlessGame game, TableSettings settings, int residents, int standIns = 0) =>
        game.Server.Tables.OpenStanding(game.Server.Zone.Salons.Find(SalonName)!, settings, residents, standIns);

    /// <summary>Takes a seat at the table, or with 0 watches it, and waits until the board shows a hand.</summary>
    public static Board JoinTable(this HeadlessGame game, Table table, int seat)
    {
        var rooms = game.Service<IRoomService>();
        if (rooms.CurrentRoom?.Name != table.Salon.Name)
        {
            rooms.SubscribeRoom(table.Salon.Name);
            game.Until(() => rooms.CurrentRoom?.Name == table.Salon.Name);
        }

        rooms.JoinGame(table.Room.Name, seat);
        var board = new Board(game, table);
        game.Until(() => board.View.Tiles.Active);
        board.AwaitRest();
        return board;
    }
}
