using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>A table of random settings that is opened for the player, and the place that he is to take at it.</summary>
internal sealed class Visit
{
    private const int Spectator = 0;

    private readonly HeadlessGame _game;

    public Visit(HeadlessGame game, Random random)
    {
        _game = game;
        var settings = ChooseSettings(random);
        var seats = settings.Rules.Seats;
        var watches = random.OneIn(4);

        // Robots in the last seats have the hand under way before the player comes.
        var residents = watches ? random.Next(1, seats + 1) : random.Next(seats);
        var standIns = watches || random.OneIn(3) ? seats - residents : 0;
        Seat = watches ? Spectator : random.Next(residents, seats) + 1;

        // Robots that are quicker than the board keep it busy; a spectator's would then never rest.
        var robotSeconds = watches ? random.Any(0.5, 0.8) : random.Any(0.02, 0.2, 0.5);
        game.Server.Tables.Pace = new TablePace { RobotMove = TimeSpan.FromSeconds(robotSeconds) };
        Table = game.OpenTable(settings, residents, standIns);

        // Unwatched robots are slow, so they play ahead at one go to give the newcomer a hand in any state.
        if (Table.IsInPlay)
            Table.PlayAhead(moves: random.Next(60));
    }

    public Table Table { get; }

    /// <summary>0 to watch.</summary>
    public int Seat { get; }

    public bool IsPossible =>
        _game.Server.Tables.All.Contains(Table) && (Seat == Spectator || Table.Seating.OpenSeats.Contains(Seat));

    public void End() => Table.Close();

    private static TableSettings ChooseSettings(Random random)
    {
        var seats = random.OneIn(3) ? 2 : 4;
        return new TableSettings
        {
            Stake = random.Any(100, 500),
            Rules = new Rules(seats, Partners: seats == 4 && random.OneIn(2), Folding: random.OneIn(2), Penalties: random.OneIn(2)),
            TurnSeconds = random.Any(15, 30, 45, 0),
            Help = random.OneIn(2),
            OpenHand = !random.OneIn(3),
            RobotsTakeOver = !random.OneIn(3),
            Chat = !random.OneIn(4),
            SpectatorChat = random.OneIn(2),
        };
    }
}
