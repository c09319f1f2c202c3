/*
 * Takes pictures of the board in four scenes: a first turn with a stone held over a row, a crowded
 * table, a table for two and a spectator's view. Walk runs them in turn, and each gets its game
 * from Start, already logged in as a guest. A scene first brings the table to the wanted state and
 * then calls Shoot.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using Lavo.LocalServer.Tables;
using DealPlan = Lavo.LocalServer.Game.DealPlan;
using Rules = Lavo.LocalServer.Game.Rules;

namespace Lavo.Lab;

/// <summary>The board in the course of a hand, at both table sizes, as a player and as a spectator.</summary>
internal sealed class BoardLeg : ITourLeg
{
    /// <summary>
    /// Has to match the place of MyRack among the Racks of the deal, where it comes fourth.
    /// </summary>
    private const int MySeat = 4;
    private const string MyRack = "r10 r11 r12 r9 k9 y9 b9 b6 b7 b8 k3 k4 k5 k6 y11 y12 y13 r1 b1 f y6";

    private static readonly TableSettings Settings = new() { Stake = 500, TurnSeconds = 45 };

    public void Walk(Tour tour)
    {
        FirstTurn(tour);
        LateInTheHand(tour);
        TwoSeats(tour);
        Watching(tour);
    }

    private static void FirstTurn(Tour tour)
    {
        var game = Start(tour);
        // The plan is for the next deal, so it is made before the table opens. The b5 in the deck
        // is the stone that is looked up and held further down.
        game.Server.Tables.ArrangeNextDeal(new DealPlan
        {
            Racks = ["", "", "", MyRack],
            Indicator = "y5",
            Deck = "b5 b5",
            Starter = 2,
        });
        var board = game.JoinTable(game.OpenTable(Settings, residents: 3), MySeat);
        tour.Shoot("Board-dealt", settleSeconds: 0.5);

        game.Until(() => board.IsMyTurn, seconds: 60);
        board.Draw();
        tour.Shoot("Board-my-turn");

        board.Press(board.View.OpenSerialButton);
        var stone = board.StoneOf("b5");
        game.MovePointer(game.Reach(stone));
        game.Stage.Pointer.Press();
        // The press needs a frame to take effect before the marked rows can be looked up. The
        // button is not released, so the shot catches the stone in mid-drag.
        game.Frame();
        var row = board.View.Rows.First(row => row.StoneContainerStone.Any(cell => cell.IsForceSelectedIn));
        var cell = row.StoneContainerStone[2].WorldRect.Center;
        game.MovePointer(cell);
        // The stone needs time to follow, as the next move is worked out from where it floats: 30
        // above the cell sends the pointer 30 below it.
        game.Run(0.05);

        // Over the table the stone floats above the pointer, which is lowered by as much to hold it over the cell.
        game.MovePointer(cell - (stone.WorldPosition - cell));
        tour.Shoot("Board-adding");
    }

    private static void LateInTheHand(Tour tour)
    {
        Start(tour).PlayToCrowdedTable(Settings);
        tour.Shoot("Board-crowded", settleSeconds: 3);
    }

    private static void TwoSeats(Tour tour)
    {
        var game = Start(tour);
        var board = game.JoinTable(game.OpenTable(Settings with { Rules = new Rules(Seats: 2) }, residents: 1), seat: 2);
        game.Until(() => board.IsMyTurn, seconds: 60);
        board.Draw();
        board.Discard(board.Rack[^1]);
        game.Until(() => board.IsMyTurn, seconds: 60);
        // The other player has had a turn since the discard above, so a stone is expected on the
        // left; Top is used without a check.
        board.Drag(board.View.LeftContainer.Top!, board.View.BoardSlots.Last(slot => slot.Top is null));
        tour.Shoot("Board-two-seats");
    }

    private static void Watching(Tour tour)
    {
        var game = Start(tour);
        var board = game.JoinTable(game.OpenTable(Settings, residents: 4), seat: 0);
        game.Until(() => board.Rows(GroupKind.Series).Count > 6 && board.IsAtRest, seconds: 600);
        // The wait already asked for a board at rest, and more time would let the robots play on.
        tour.Shoot("Board-spectator", settleSeconds: 0);
    }

    private static HeadlessGame Start(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsGuest();
        return game;
    }
}
