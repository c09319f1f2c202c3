/*
 * Runs whole hands through Soak and checks that the board and the referee agree, once on a clean
 * line and once with faults. Both tests go through RunClean, which fails on an unsuccessful run
 * and returns the tally with the last line of output.
 */
namespace Lavo.Game.Tests.Soaking;

public class SoakTests
{
    [Fact]
    public void Hands_played_by_pointer_keep_the_board_in_step_with_the_referee()
    {
        var (tally, lastLine) = RunClean(new SoakOptions(Hands: 10, Seed: 1));

        Assert.StartsWith("hands=10 mismatches=0 refused=0 errors=0 opened_series=", lastLine, StringComparison.Ordinal);
        // Guards against an empty success: zero mismatches mean little unless many comparisons
        // were made.
        Assert.True(tally is { Comparisons: > 100, OpenedSeries: > 0, SideTaken: > 0 }, tally.Summary);
    }

    [Fact]
    public void Play_goes_on_through_a_bad_line_and_stray_presses()
    {
        // Cuts come by chance, and any change to a screen moves the stray presses: take the first seed that has a cut.
        var (tally, lastLine) = Enumerable.Range(1, 8)
            .Select(seed => RunClean(new SoakOptions(Hands: 4, Seed: seed, Faults: true)))
            .First(run => run.Tally.Reconnects > 0);

        // The count of reconnects depends on the seed, so it is taken from the tally.
        Assert.Equal($"hands=4 mismatches=0 errors=0 reconnects={tally.Reconnects}", lastLine);
    }

    private static (Tally Tally, string LastLine) RunClean(SoakOptions options)
    {
        using var soak = new Soak(options);
        using var output = new StringWriter();

        // The whole output becomes the failure message.
        Assert.True(soak.Run(output), output.ToString());
        return (soak.Tally, output.ToString().TrimEnd().Split('\n')[^1]);
    }
}
