using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.LocalServer.Tables;
using IngameView = Assets.Lavo101.Scripts.Views.IngameView;
using TableRules = Lavo.LocalServer.Game.Rules;
using Thresholds = Lavo.LocalServer.Game.Thresholds;

namespace Lavo.Game.Tests.Lavo101;

/// <summary>
/// A hand at a two-seat table against an opponent who moves as the test tells him. He starts. The lavo tile is "*", and a
/// short rack is filled with low stones that form no series. At a larger table more players sit between him and me, who move
/// as told too. On disposal the board must agree with the referee.
/// </summary>
internal sealed class TableFixture : IDisposable
{
    /// <summary>Three runs worth 103, which lie on the table as rows 0 to 2.</summary>
    public const string Opener = "r10 r11 r12 r13 y10 y11 y12 b7 b8 b9";

    /// <summary>A whole rack worth 84; two of its runs lie in the upper row, one in the lower.</summary>
    public const string ThreeRuns = "r1 r2 r3 r4 r5 r6 r7 y1 y2 y3 y4 y5 y6 y7 b1 b2 b3 b4 b5 b6 b7";

    private const string Filler = "r1 y1 k2 b2 r3 y3 k4 b4 r5 y5 r1 y1 k2 b2 r3 y3 k4 b4 r5 y5 k6";
    private const int RackSize = 21;

    private static readonly string[] MembersBetween = ["kampanya", "2"];

    /// <param name="between">The racks of the seats between the opponent and me.</param>
    public TableFixture(
        string rack = "",
        string his = "",
        string deck = "y8",
        bool watching = false,
        Adjustment? rules = null,
        string[]? between = null)
    {
        Game.LogInAsGuest();
        Game.Service<GameAlertSignal>().AddListener(text => Notice = text);

        between ??= [];
        var mySeat = between.Length + 2;
        var mine = string.Join(' ', $"{rack} {Filler}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(RackSize));
        var tables = Game.Server.Tables;
        tables.Pace = new TablePace { Arrival = TimeSpan.FromHours(1), RobotMove = TimeSpan.FromHours(1), CountdownSeconds = 1 };
        tables.ArrangeNextDeal(new()
        {
            Racks = [Plain(his), .. between.Select(Plain), Plain(mine)],
            Indicator = "k12",
            Deck = Plain(deck),
            Starter = 1,
        });

        var settings = new TableSettings { Stake = 100, Rules = new TableRules(Seats: mySeat), TurnSeconds = 0 };
        var table = Game.OpenTable(rules?.Invoke(settings) ?? settings, residents: 0);
        Opponent = new Opponent(Game, table, seat: 1);
        Between = [.. between.Select((_, index) => new Opponent(Game, table, seat: index + 2, MembersBetween[index]))];
        StandIn = watching ? new Opponent(Game, table, seat: mySeat, member: "vip") : null;
        Board = Game.JoinTable(table, seat: watching ? 0 : mySeat);
    }

    public delegate TableSettings Adjustment(TableSettings usual);

    public HeadlessGame Game { get; } = new();

    public Opponent Opponent { get; }

    /// <summary>The players after the opponent and before me, in the order of their seats.</summary>
    public IReadOnlyList<Opponent> Between { get; }

    /// <summary>Plays my seat when I only watch.</summary>
    public Opponent? StandIn { get; }

    public Board Board { get; private set; }

    public IngameView View => Board.View;

    /// <summary>The last notice that the board gave.</summary>
    public string? Notice { get; private set; }

    public int ExpectedRefusals { get; set; }

    public StoneView SideStone => View.LeftContainer.Top!;

    public Node DiscardPlace => View.BottomContainer;

    /// <summary>What an opening must reach now, by the referee's count.</summary>
    public Thresholds Thresholds => Board.Table.Referee!.Turn.Thresholds;

    public string RackText => Notation.RackText(View.BoardSlots.Select(slot => slot.Top?.VO));

    public List<string> Series => [.. Board.Rows(GroupKind.Series).Select(Starred)];

    public List<string> Pairs => [.. Board.Rows(GroupKind.Pairs).Select(Starred)];

    /// <summary>The opponent has discarded <paramref name="side"/>, after laying <paramref name="opened"/>.</summary>
    public static TableFixture OnMyTurn(
        string rack = "", string side = "y7", string deck = "y8", string opened = "", Adjustment? rules = null)
    {
        var table = new TableFixture(rack, his: $"{opened.Replace(',', ' ')} {side}", deck, rules: rules);
        if (opened.Length > 0)
            table.Opponent.Open(opened);
        table.Opponent.Discard(side);
        table.Board.AwaitRest();
        return table;
    }

    /// <summary>I have drawn, and opened with <see cref="Opener"/>; the stone drawn is still on the rack.</summary>
    public static TableFixture Opened(string drawn = "y8", string opened = "", Adjustment? rules = null)
    {
        var table = OnMyTurn(Opener, deck: drawn, opened: opened, rules: rules);
        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);
        return table;
    }

    /// <summary>The server's notation has no sign for the lavo tile.</summary>
    public static string Plain(string stones) => stones.Replace("*", "k13");

    public StoneView Stone(string face) => Board.StoneOf(Plain(face));

    public SlotVO Slot(int index) => View.BoardSlots[index];

    /// <summary>The cell under a number in a series row.</summary>
    public StoneContainerStoneVO Cell(int row, int number) =>
        View.StoneContainer.StoneGroupContainer[row].StoneContainerStone[number - 1];

    public void Drag(Node node, Node to) => Board.Drag(node, to);

    public void Press(Button button) => Board.Press(button);

    public List<DataObject> Sent(string code) => Game.Sent(code);

    /// <summary>Presses a node and keeps the button down.</summary>
    public void Hold(Node node, double seconds = 0)
    {
        Game.MovePointer(Game.Reach(node));
        Game.Stage.Pointer.Press();
        Game.Run(seconds);
    }

    public void MoveOver(Node node, double seconds = 0.05)
    {
        Game.MovePointer(node.WorldRect.Center);
        Game.Run(seconds);
    }

    public void Release()
    {
        Game.Stage.Pointer.Release();
        Board.AwaitRest();
    }

    public void TapTwice(Node node, double secondsApart = 0.1)
    {
        Hold(node);
        Game.Stage.Pointer.Release();
        Game.Run(secondsApart);
        Game.Stage.Pointer.Press();
        Release();
    }

    /// <summary>I leave the table in the middle of the hand, and come back to my seat, which a robot has kept.</summary>
    public void Rejoin()
    {
        var rooms = Game.Service<IRoomService>();
        rooms.LeaveGame();
        Game.Until(() => rooms.CurrentGame is null && Board.View.IsDestroyed);
        Board = Game.JoinTable(Board.Table, seat: Board.Table.Settings.Rules.Seats);
    }

    /// <summary>The server answers a move that it refuses with the whole table.</summary>
    public void ProvokeTableState()
    {
        ExpectedRefusals++;
        var nothing = new DataObject { ["s"] = new DataArray() };
        Game.Service<ISmartFoxService>().Send(new ExtensionRequest("$AS", nothing, Game.Service<IRoomService>().CurrentGame));
    }

    public void Dispose()
    {
        using var game = Game;
        Assert.Equal(ExpectedRefusals, Board.Table.RefusedMoves);
        if (Board.Table.IsInPlay && !View.IsDestroyed)
            Assert.Empty(Board.Mismatches());
    }

    private static string Starred(string stones) => stones.Replace("k13", "*");
}
