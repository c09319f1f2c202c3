/*
 * Checks what GroupCheck makes of stones laid side by side, with k13 as the lavo tile. IsPer tells
 * runs from sets and returns the stones with the wildcards filled in, and IsPair judges pairs. The
 * subtraction that leads from a lavo tile to its indicator is checked as well.
 */
using Assets.Lavo101.Scripts.Rules;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class GroupCheckTests
{
    /// <summary>
    /// The lavo tile takes whatever value the group lacks, while the fake one is a plain k13.
    /// Falling runs keep their direction, so r4 * * r1 is filled as 4 3 2 1.
    /// </summary>
    [Theory]
    [InlineData("r1 r2 r3", "run 1 2 3")]
    [InlineData("r3 r2 r1", "run 3 2 1")]
    [InlineData("r1 r2 *", "run 1 2 3")]
    [InlineData("r1 * * r4", "run 1 2 3 4")]
    [InlineData("r4 * * r1", "run 4 3 2 1")]
    [InlineData("* r12 r13", "run 11 12 13")]
    [InlineData("* * r5 r6", "run 3 4 5 6")]
    [InlineData("k11 k12 f", "run 11 12 13")]
    [InlineData("r5 b5 k5 *", "set 5 5 5 5")]
    [InlineData("* r7 *", "set 7 7 7")]
    [InlineData("r13 f b13", "set 13 13 13")]
    public void A_series_is_recognised_and_its_wildcards_are_filled(string group, string expected)
    {
        var check = GroupCheck.IsPer(Stones(group), LavoTile);

        Assert.NotEqual(check.IsRun, check.IsSet);
        Assert.Equal(expected, $"{(check.IsRun ? "run" : "set")} {string.Join(' ', check.stones.Select(s => s.Number))}");
    }

    /// <summary>
    /// Runs do not wrap: * r1 r2 would need a 0 and r12 r13 * a 14. The fake tile cannot extend a
    /// red run, being black, and three lavo tiles alone fix no value.
    /// </summary>
    [Theory]
    [InlineData("r5 r6")]
    [InlineData("r5 *")]
    [InlineData("r5 r5 b5")]
    [InlineData("r5 r5 r6")]
    [InlineData("r5 r7 r6")]
    [InlineData("r5 b6 k7")]
    [InlineData("r5 b5 k5 y5 *")]
    [InlineData("r12 r13 r1")]
    [InlineData("* r1 r2")]
    [InlineData("r12 r13 *")]
    [InlineData("r11 r12 f")]
    [InlineData("* * *")]
    public void Anything_else_is_no_series(string group) => Assert.False(GroupCheck.IsPer(Stones(group), LavoTile).status);

    [Theory]
    [InlineData("r8 r8", true)]
    [InlineData("f f", true)]
    [InlineData("* b2", true)]
    [InlineData("f *", true)]
    [InlineData("* *", false)]
    [InlineData("r8 b8", false)]
    [InlineData("r8 r8 *", false)]
    public void A_pair_is_two_equal_stones_or_one_with_the_lavo_tile(string group, bool expected) =>
        Assert.Equal(expected, GroupCheck.IsPair(Stones(group), LavoTile));

    /// <summary>
    /// Subtraction stays within the colour and wraps, so one below b1 is b13.
    /// </summary>
    [Theory]
    [InlineData("r5", "r4")]
    [InlineData("b1", "b13")]
    public void The_indicator_is_one_below_the_lavo_tile(string lavo, string indicator) =>
        Assert.Equal(Stone(indicator), Stone(lavo) - 1);
}
