/*
 * Checks the rules that depend on where stones lie on the rack: sums, openings, pushes and
 * neighbours. RackOf turns the text into slots, with the upper row in 0 to 16 and the lower from
 * 17.
 */
using Assets.Lavo101.Scripts.Rules;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class RackTests
{
    private const string AcrossTheRowEnd = "_ _ _ _ _ _ _ _ _ _ _ _ _ _ b1 r4 r5 / r6 r7";

    /// <summary>
    /// 4 + 5 + 6 and three nines make 42, and y1 y2 adds nothing. Without a gap, six stones are
    /// read as one invalid group, and a row end parts stones like a gap.
    /// </summary>
    [Theory]
    [InlineData("r4 r5 r6 _ r9 b9 * _ y1 y2", 42)]
    [InlineData("r4 r5 r6 r9 b9 k9", 0)]
    [InlineData("_ _ _ _ _ _ _ _ _ _ _ _ _ _ _ r4 r5 / r6 r7", 0)]
    public void Only_valid_groups_count_towards_an_opening(string rack, int sum) =>
        Assert.Equal(sum, Scoring.OpeningSum(RackOf(rack), LavoTile));

    /// <summary>
    /// 4 + 101 + 13 makes 118, doubled 236.
    /// </summary>
    [Theory]
    [InlineData(false, 118)]
    [InlineData(true, 236)]
    public void The_lavo_tile_costs_101_a_fake_one_its_number_and_pairs_double_the_hand(bool pairs, int value) =>
        Assert.Equal(value, Scoring.HandValue(RackOf("r4 _ * / f"), LavoTile, pairs));

    /// <summary>
    /// Thirteen stones are cut into 4, 3, 3 and 3, while five stay whole. A falling run is turned
    /// piece by piece, so its higher half still comes first.
    /// </summary>
    [Theory]
    [InlineData("r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13", "r1 r2 r3 r4, r5 r6 r7, r8 r9 r10, r11 r12 r13")]
    [InlineData("r9 r8 r7 r6 * r4", "r7 r8 r9, r4 * r6")]
    [InlineData("b1 b2 b3 b4 b5 _ r1 y2 k3 / y7 r7 k7", "b1 b2 b3 b4 b5, y7 r7 k7")]
    public void An_opening_cuts_long_runs_turns_descending_ones_and_leaves_the_rest(string text, string expected)
    {
        var rack = RackOf(text);

        Assert.Equal(expected, string.Join(", ", Opening.Series(rack, LavoTile).Select(group => Text(rack.FacesAt(group)))));
    }

    /// <summary>
    /// Slots come from the gap inwards. Slot 15 cannot go right, as 16 is taken and ends the row;
    /// slot 3 is empty.
    /// </summary>
    [Theory]
    [InlineData(16, Side.Left, new[] { 14, 15, 16 })]
    [InlineData(15, Side.Right, new int[0])]
    [InlineData(17, Side.Right, new[] { 18, 17 })]
    [InlineData(18, Side.Left, new int[0])]
    [InlineData(3, Side.Right, new int[0])]
    public void A_push_moves_stones_up_to_the_next_gap_and_never_across_a_row_end(int slot, Side side, int[] moved) =>
        Assert.Equal(moved, RackOf(AcrossTheRowEnd).Pushed(slot, side));

    /// <summary>
    /// Slot 17 is also taken but belongs to the lower row; the others are listed from the nearest
    /// outwards.
    /// </summary>
    [Fact]
    public void Neighbours_stay_within_the_row() => Assert.Equal([15, 14], RackOf(AcrossTheRowEnd).Neighbours(16));
}
