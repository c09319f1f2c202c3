/*
 * Tests how stones are read as a row and where a further stone may go. Row.Read gives null for
 * stones that form no valid group, and Offer gives null for a stone that does not fit, so the
 * tables use null for "not allowed". The lavo tile is b1 throughout, and "f" is the stone that
 * plays as a plain b1.
 */
using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tests.Game;

public class RowTests
{
    private static readonly Stone Wild = Stone.Parse("b1");

    /// <summary>
    /// A lavo tile counts as the number it stands for: "b1 b1 r5 r6" is 3 + 4 + 5 + 6 = 18, and "b1
    /// b1 r7" is a set of 7s worth 21. Runs end at 1 and 13, so b1 fits neither before r1 nor after
    /// r13.
    /// </summary>
    [Theory]
    [InlineData("r1 r2 r3", 6)]
    [InlineData("r3 r2 r1", 6)]
    [InlineData("r1 r2 b1", 6)]
    [InlineData("b1 r12 r13", 36)]
    [InlineData("b1 b1 r5 r6", 18)]
    [InlineData("f b2 b3", 6)]
    [InlineData("r5 b5 k5 b1", 20)]
    [InlineData("b1 b1 r7", 21)]
    [InlineData("r1 r2", null)]
    [InlineData("r12 r13 r1", null)]
    [InlineData("b1 r1 r2", null)]
    [InlineData("r12 r13 b1", null)]
    [InlineData("r5 r5 b5", null)]
    [InlineData("r5 y6 r7", null)]
    [InlineData("f r2 r3", null)]
    [InlineData("r5 y5 k5 b5 b1", null)]
    public void A_series_is_worth_the_numbers_that_its_stones_stand_for(string stones, int? value) =>
        Assert.Equal(value, Read(GroupKind.Series, stones)?.Value);

    [Theory]
    [InlineData("r8 r8", true)]
    [InlineData("f f", true)]
    [InlineData("b1 k3", true)]
    [InlineData("b1 b1", false)]
    [InlineData("r8 y8", false)]
    [InlineData("r8 r8 b1", false)]
    public void A_pair_is_two_equal_stones_or_one_with_the_lavo_tile(string stones, bool valid) =>
        Assert.Equal(valid, Read(GroupKind.Pairs, stones) is not null);

    /// <summary>
    /// The third value is the number a lavo tile is to stand for. Without it, b1 is refused on r4
    /// r5 r6, where it could be a 3 or a 7. A real stone takes the place of a lavo tile in a run, a
    /// pair or a full set, but joins a set that still has room.
    /// </summary>
    [Theory]
    [InlineData("r4 r5 r6", "r3", null, "r3 r4 r5 r6")]
    [InlineData("r4 r5 r6", "b1", 7, "r4 r5 r6 b1")]
    [InlineData("b2 b3 b4", "f", null, "f b2 b3 b4")]
    [InlineData("r4 b1 r6", "r5", null, "r4 r5 r6")]
    [InlineData("r9 y9 b1", "b9", null, "r9 y9 b1 b9")]
    [InlineData("r10 y10 k10", "b1", null, "b1 r10 y10 k10")]
    [InlineData("b1 r9 b1 y9", "k9", null, "k9 r9 b1 y9")]
    [InlineData("b1 r8", "r8", null, "r8 r8")]
    [InlineData("r4 r5 r6", "r8", null, null)]
    [InlineData("r4 r5 r6", "y7", null, null)]
    [InlineData("r4 r5 r6", "b1", null, null)]
    [InlineData("r4 b1 r6", "b1", 5, null)]
    [InlineData("r11 r12 r13", "b1", 14, null)]
    [InlineData("r9 y9 k9", "r9", null, null)]
    [InlineData("r9 y9 k9 b1", "b1", null, null)]
    [InlineData("b1 r8", "b1", null, null)]
    public void An_added_stone_lies_where_the_board_shows_it(string row, string stone, int? standsFor, string? after)
    {
        // Read as a series first; "b1 r8" is too short for one and so becomes a pair. Each row in
        // the table must be valid in one of the two ways.
        var before = Read(GroupKind.Series, row) ?? Read(GroupKind.Pairs, row);

        Assert.Equal(after, before!.Offer(Stone.Parse(stone), standsFor)?.Row.ToString());
    }

    private static Row? Read(GroupKind kind, string stones) => Row.Read(kind, 1, Wild, [.. Stone.ParseAll(stones)]);
}
