/*
 * Counts games, wins and broken pots through Add, and works out points and level from those counts
 * on every read.
 */
namespace Lavo.LocalServer.Accounts;

/// <summary>A player's results, and the level that they add up to.</summary>
public sealed class GameRecord
{
    private const int PointsPerWin = 3;
    private const int PointsPerPot = 10;
    private const int LevelStep = 5;

    public int Played { get; set; }

    public int Won { get; set; }

    public int PotsBroken { get; set; }

    public int BiggestPot { get; set; }

    /// <summary>
    /// A won game brings 4 points, since it also counts as played.
    /// </summary>
    public long Points => Played + (long)PointsPerWin * Won + (long)PointsPerPot * PotsBroken;

    /// <summary>
    /// 20 points give 1 + sqrt(20 / 5) = 3, and PointsAt(3) gives 20 back.
    /// </summary>
    public int Level => 1 + (int)Math.Sqrt((double)Points / LevelStep);

    public static long PointsAt(int level) => LevelStep * (level - 1L) * (level - 1L);

    internal void Add(bool won, int brokenPot)
    {
        Played++;
        Won += won ? 1 : 0;
        PotsBroken += brokenPot > 0 ? 1 : 0;
        BiggestPot = Math.Max(BiggestPot, brokenPot);
    }
}
