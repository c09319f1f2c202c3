using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;

namespace Lavo.Game.Tests.Lobby;

/// <summary>
/// A guest in the frame of a table that nobody comes to unasked, and whose robots stand still. It waits for players until
/// <see cref="Deal"/> is called.
/// </summary>
internal sealed class FrameFixture : IDisposable
{
    private static readonly TimeSpan Never = TimeSpan.FromHours(1);

    /// <param name="seat">Mine, or 0 to watch.</param>
    /// <param name="settings">By default those of an untimed table for two.</param>
    /// <param name="robots">In the first seats.</param>
    /// <param name="options">Those of the game.</param>
    public FrameFixture(int seat = 1, TableSettings? settings = null, int robots = 0, HeadlessOptions? options = null)
    {
        Game = new HeadlessGame(options);
        Game.LogInAsGuest();
        Game.EnterSalon();
        Game.Server.Tables.Pace = new TablePace { Arrival = Never, RobotMove = Never, CountdownSeconds = 1 };
        Table = Game.OpenTable(settings ?? ForTwo, residents: 0, standIns: robots);
        Game.Service<IRoomService>().JoinGame(Table.Room.Name, seat);
        View = Game.WaitFor<IngameView>();
        Game.Run(0.2);
    }

    public static TableSettings ForTwo { get; } = new() { Stake = 100, Rules = new Rules(Seats: 2), TurnSeconds = 0 };

    public static TableSettings ForFour { get; } = ForTwo with { Rules = new Rules() };

    public HeadlessGame Game { get; }

    public Table Table { get; }

    public IngameView View { get; }

    public User Me => Game.Me();

    public Companion Seat(int seat, string member = "vip")
    {
        var player = new OtherPlayer(Game, member);
        var room = player.SitAt(Table, seat);
        Game.Run(0.1);
        return new Companion(player, room);
    }

    /// <summary>Seats someone opposite me at a table for two, and waits for the stones.</summary>
    public Companion Deal(int starter)
    {
        Game.Server.Tables.ArrangeNextDeal(new DealPlan { Starter = starter });
        var opponent = Seat(2);
        Game.AwaitDeal();
        return opponent;
    }

    /// <summary>Sends what the server would, to everyone at the table.</summary>
    public void Push(string code, DataObject data, double thenRun = 0.1)
    {
        Table.Room.Broadcast(code, data);
        Game.Run(thenRun);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Another person at the table.</summary>
    internal sealed record Companion(OtherPlayer Player, Room Room)
    {
        public void Send(string code, DataObject data) => Player.Send(code, data, Room);

        public void Say(string text) => Player.Say(Room, text);

        public void Leave() => Player.Client.Send(new LeaveRoomRequest(Room));
    }
}
