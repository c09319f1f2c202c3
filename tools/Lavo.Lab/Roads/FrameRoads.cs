using Assets.Game.Scripts.Helpers;
using Lavo.LocalServer.Tables;
using CreateGameView = Assets.Lavo101.Scripts.Views.CreateGameView;

namespace Lavo.Lab;

/// <summary>The ways from the salon screen into the table frame, and about in it, by pointer.</summary>
public static class FrameRoads
{
    /// <summary>Opens a table with the settings that the dialog proposes. Nobody comes to it unasked.</summary>
    public static IngameView CreateOwnTable(this HeadlessGame game)
    {
        game.Click(game.WaitFor<RoomView>().CreateGameButton);
        game.Click(game.WaitFor<CreateGameView>().AcceptButton);
        return game.WaitFor<IngameView>();
    }

    public static IngameView Spectate(this HeadlessGame game, Table table)
    {
        game.Click(game.TableRow(RoomNumber.Of(table.Room.Name)).SpectateButton);
        return game.WaitFor<IngameView>();
    }

    /// <summary>Opens the frame's menu and clicks one of its entries.</summary>
    public static void ChooseFromMenu(this HeadlessGame game, Button entry)
    {
        game.Click(game.WaitFor<IngameView>().DropdownButton);
        game.Click(entry);
    }

    /// <summary>Waits until the countdown has gone and the stones are dealt.</summary>
    public static Board AwaitDeal(this HeadlessGame game)
    {
        var table = game.CurrentTable();
        game.Until(() => table.IsInPlay && !game.Shows<GameStartingView>());
        var board = new Board(game, table);
        board.AwaitRest();
        return board;
    }

    /// <summary>At the own turn, draws if need be and discards the rack's last stone; false if the hand ends first.</summary>
    public static bool PlayPlainTurn(this HeadlessGame game, Board board)
    {
        game.Until(() => !board.Table.IsInPlay || (board.IsMyTurn && board.IsAtRest), seconds: 120);
        if (!board.Table.IsInPlay)
            return false;

        if (board.Table.Referee.Turn.Drawn is null)
            board.Draw();
        board.Discard(board.Rack[^1]);
        return true;
    }

    /// <summary>Brings the other player into the table's salon and onto one of its seats.</summary>
    public static Room SitAt(this OtherPlayer player, Table table, int seat)
    {
        player.EnterSalon(table.Salon.Name);
        player.Send(Codes.JoinRoom, new DataObject { ["roomId"] = table.Room.Name, ["slotId"] = seat });
        return player.Await<RoomJoinEvent>(joined => joined.Room.IsGame).Room;
    }
}
