using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.LocalServer.Tables;
using DealPlan = Lavo.LocalServer.Game.DealPlan;

namespace Lavo.Lab;

/// <summary>Short ways to a table with given settings, for a player who has logged in.</summary>
public static class TableRoads
{
    /// <summary>Opens a table on the server, with residents in its first seats and robots after them.</summary>
    public static Table OpenTable(this HeadlessGame game, TableSettings settings, int residents, int standIns = 0) =>
        game.Server.Tables.OpenStanding(game.Server.Zone.Salons.Find(SalonRoads.Beginners)!, settings, residents, standIns);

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

    /// <summary>Deals every seat an opening, so that the table fills within a round, and ends in the player's turn.</summary>
    public static Board PlayToCrowdedTable(this HeadlessGame game, TableSettings settings)
    {
        game.Server.Tables.ArrangeNextDeal(new DealPlan
        {
            Racks =
            [
                "r1 r2 r3 y10 y11 y12 y13 k11 k12 k13 b8 b9 b10 y4 k4 b4 k3 r3 y3",
                "r5 r6 r7 r8 b11 b12 b13 y7 k7 b7 k8 k9 k10 y1 y2 y3",
                "r4 r4 k5 k5 b3 b3 y8 y8 r13 r13 k2 k2",
                "r9 r10 r11 r12 y9 y10 y11 y12 b4 b5 b6 k1 b1 r1",
            ],
            Indicator = "y5",
            Starter = 1,
        });
        var table = game.OpenTable(settings, residents: 3);
        var board = game.JoinTable(table, seat: 4);
        for (var turn = 0; turn < 2; turn++)
        {
            game.Until(() => board.IsMyTurn, seconds: 60);
            board.Draw();
            board.Press(board.View.OpenSerialButton);
            if (turn == 0)
                board.Discard(board.Rack[^1]);
        }

        return board;
    }
}
