using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>Opens the tables that a salon's residents keep: some in play and some waiting, of every sort.</summary>
internal static class StandingTables
{
    private static readonly int[] TurnSeconds = [15, 30, 30, 45];

    /// <summary>A salon takes as many as it has tables, from the top.</summary>
    private static readonly (int Seats, bool Partners, int Residents, int StandIns)[] Sorts =
    [
        (4, false, 4, 0),
        (4, false, 2, 0),
        (2, false, 1, 0),
        (4, true, 3, 1),
        (2, false, 2, 0),
        (4, true, 3, 0),
        (4, false, 3, 1),
    ];

    public static void Open(Zone zone)
    {
        foreach (var salon in zone.Salons.All)
            Fill(zone, salon, salon.TableCount);
    }

    /// <summary>Opens tables until the salon has at least so many.</summary>
    public static void Fill(Zone zone, Salon salon, int tables)
    {
        for (var index = zone.Tables.All.Count(table => table.Salon == salon); index < tables; index++)
        {
            var (seats, partners, residents, standIns) = Sorts[index % Sorts.Length];
            var settings = Choose(zone.Random, salon, new Rules(seats, partners));
            var table = zone.Tables.OpenStanding(salon, settings, residents, standIns);
            table.Pot = settings.Stake / 10 * zone.Random.Next(4, 60);
        }
    }

    private static TableSettings Choose(Random random, Salon salon, Rules rules) => new()
    {
        Stake = Math.Min(salon.MinBet * random.Next(1, 5), salon.MaxBet),
        Rules = rules with { Folding = random.Next(3) == 0, Penalties = random.Next(3) == 0 },
        TurnSeconds = random.Pick(TurnSeconds),
    };
}
