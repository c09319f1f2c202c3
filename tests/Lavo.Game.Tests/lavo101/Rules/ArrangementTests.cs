/*
 * Checks the two ways of sorting a hand onto the rack, by series and by pairs. Each takes the
 * stones and the lavo tile and returns slot numbers in the order of the stones. Arranged puts the
 * stones into those slots and writes the rack as text for the fixed examples, while a CsCheck
 * property tries the slots alone on random hands.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using CsCheck;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class ArrangementTests
{
    /// <summary>
    /// A fake tile counts as k13, the lavo tile's face, and so completes k11 k12. A row has 17
    /// slots: thirteen reds, a gap and three blues fill it exactly, but five blues would need 19
    /// and move down.
    /// </summary>
    [Theory]
    [InlineData("b4 r1 y4 r3 k4 r2 r4", "r1 r2 r3 r4 _ y4 k4 b4")]
    [InlineData("r13 r1 r12", "r12 r13 _ r1")]
    [InlineData("r1 r2 b5 b6 y9 k9", "b5 b6 _ r1 r2 _ y9 k9")]
    [InlineData("* f k11 b2 k12 b7", "k11 k12 f _ b2 b7 _ *")]
    [InlineData("r1 r2 r3 y7 k7 b7 r7", "r7 y7 k7 b7 _ r1 r2 r3")]
    [InlineData(
        "b1 b2 b3 b4 b5 r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13",
        "r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13 / b1 b2 b3 b4 b5")]
    [InlineData(
        "* b1 b2 b3 r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13",
        "r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13 _ b1 b2 b3 / *")]
    public void By_series_the_largest_groups_come_first_and_the_lavo_tiles_last(string stones, string expected) =>
        Assert.Equal(expected, Arranged(stones, SeriesArrangement.Arrange));

    [Fact]
    public void By_series_a_hand_that_would_run_past_the_rack_closes_its_last_gaps()
    {
        // With a gap before the lavo tile the lower row would take 18 slots, so b6 and * stand
        // together.
        var rack = Arranged("f f r1 r4 r5 r9 y3 y9 y11 y13 k4 k5 k11 * b1 b2 b6 b6 b7 b12 b13 b13", SeriesArrangement.Arrange);

        Assert.Equal("y13 f b13 _ r4 r5 _ k4 k5 _ b6 b7 _ b12 b13 / b1 b2 _ r9 y9 _ y11 k11 _ r1 _ y3 _ f _ b6 *", rack);
    }

    /// <summary>
    /// Six pairs with their gaps take 6 × 2 + 5 = 17 slots, so the seventh starts the lower row. A
    /// lavo tile goes to the single with the lowest number: y1 before b2 and k5. With one single
    /// and two lavo tiles, the second tile goes to the far end.
    /// </summary>
    [Theory]
    [InlineData("b7 r3 y1 b7 r3", "r3 r3 _ b7 b7 / _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ y1")]
    [InlineData("f f r1 r1 r2 r2 r3 r3 r4 r4 r5 r5 r6 r6", "f f _ r1 r1 _ r2 r2 _ r3 r3 _ r4 r4 _ r5 r5 / r6 r6")]
    [InlineData("* * y1 r3 r3", "r3 r3 _ * y1 / _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ *")]
    [InlineData("* * b2 y1 r3 r3", "r3 r3 _ * y1 _ * b2")]
    [InlineData("* b2 k5 y1 r3 r3", "r3 r3 _ * y1 / _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ b2 k5")]
    public void By_pairs_each_lavo_tile_takes_a_single_and_the_rest_go_to_the_far_end(string stones, string expected) =>
        Assert.Equal(expected, Arranged(stones, PairsArrangement.Arrange));

    [Fact]
    public void Every_stone_of_any_hand_gets_a_slot_of_its_own()
    {
        var faces = from color in Enumerable.Range(1, 4)
                    from number in Enumerable.Range(1, 13)
                    select new StoneVO((StoneColor)color, number);
        // One of each of the 52 faces and one fake; taken twice below, as a hand may hold two of a
        // kind.
        var half = faces.Append(StoneVO.Fake).ToArray();

        // Fewer kinds of stone make hands that are rich in pairs.
        var hands = from kinds in Gen.Int[11, half.Length]
                    from some in Gen.Shuffle(half, kinds)
                    from hand in Gen.Shuffle(some.Concat(some).ToArray(), 22)
                    select (hand, lavo: some.First(stone => !stone.IsFake));

        hands.Sample(
            deal =>
            {
                AssertDistinctSlots(SeriesArrangement.Arrange(deal.hand, deal.lavo));
                AssertDistinctSlots(PairsArrangement.Arrange(deal.hand, deal.lavo));
            },
            iter: 20_000);

        // Intersect drops repeated slots and those outside the rack, so the count falls short of
        // the length in either case.
        static void AssertDistinctSlots(int[] slots) =>
            Assert.Equal(slots.Length, slots.Intersect(Enumerable.Range(0, Rack.SlotCount)).Count());
    }

    private static string Arranged(string text, Func<IReadOnlyList<StoneVO>, StoneVO, int[]> arrange)
    {
        var stones = Stones(text);
        var rack = new StoneVO?[Rack.SlotCount];
        // Zip relies on the slot at each index belonging to the stone at the same index; a shared
        // slot would overwrite a stone.
        foreach (var (stone, slot) in stones.Zip(arrange(stones, LavoTile)))
            rack[slot] = stone;

        return RackText(rack);
    }
}
