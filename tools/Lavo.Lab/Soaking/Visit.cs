using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>A table of random settings that is opened for the player, and the place that he is to take at it.</summary>
internal sealed class Visit
{
    private const int Spectator = 0;

    /// <summary>What chance seldom deals: long runs, both lavo tiles (r1), and pairs enough to break the pot.</summary>
    private static readonly string[] RareRacks =
    [
        "y1 y2 y3 y4 y5 y6 y7 y8 y9 y10 y11 y12 y13 b9 b10 b11 b12 r1 r1",
        "k13 k12 k11 k10 k9 k8 k7 b7 b8 b9 b10 b11 b12 r2 r3 f f r1",
        "y2 y2 y5 y5 k1 k1 k8 k8 b3 b3 b9 b9 r4 r4 r7 r7 f f r1 r1",
        "y1 y1 y6 y6 k2 k2 k9 k9 b4 b4 b12 b12 r5 r5 r10 r10 k13 k13",
    ];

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

        game.Server.Tables.Pace = ChoosePace(random, watches);
        if (random.OneIn(2))
            game.Server.Tables.ArrangeNextDeal(RareDeal(random, seat: Math.Max(Seat, 1)));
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

    /// <summary>Robots that are quicker than the board keep it busy; a spectator's would then never rest.</summary>
    private static TablePace ChoosePace(Random random, bool watches) => new()
    {
        RobotMove = TimeSpan.FromSeconds(watches ? random.Any(0.5, 0.8) : random.Any(0.02, 0.2, 0.5)),
        Results = TimeSpan.FromSeconds(random.Any(1, 7)),
        CountdownSeconds = random.Any(1, 5),
    };

    private static DealPlan RareDeal(Random random, int seat) =>
        new() { Racks = [.. Enumerable.Repeat("", seat - 1), random.Any(RareRacks)], Indicator = "r13" };

    private static TableSettings ChooseSettings(Random random)
    {
        var seats = random.OneIn(3) ? 2 : 4;
        var partners = seats == 4 && random.OneIn(2);
        return new TableSettings
        {
            Stake = random.Any(100, 500),
            Rules = new Rules(seats, partners, Folding: random.OneIn(2), Penalties: random.OneIn(2)),
            TurnSeconds = random.Any(15, 30, 45, 0),
            Help = random.OneIn(2),
            OpenHand = !random.OneIn(3),
            RobotsTakeOver = !random.OneIn(3),
            Chat = !random.OneIn(4),
            SpectatorChat = random.OneIn(2),
        };
    }
}
