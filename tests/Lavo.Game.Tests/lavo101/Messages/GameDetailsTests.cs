/*
 * Checks how a table-state message is read into GameDetailsVO: the opening thresholds, the keys it
 * cannot do without, and the entries that are passed over. Each test takes the small readable
 * message from State, changes some keys and hands it to Read.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class GameDetailsTests
{
    /// <summary>
    /// The best series opening is 120, so a folding table asks for 121, and the 7 pairs of p2 raise
    /// the other threshold to 8. Without folding the same message leaves 101 and 5.
    /// </summary>
    [Theory]
    [InlineData(true, 121, 8)]
    [InlineData(false, 101, 5)]
    public void Only_a_folding_table_raises_the_thresholds_above_its_best_openings(bool isFolding, int series, int pairs)
    {
        var data = State();
        data["p"] = new DataObject { ["p1"] = 120, ["p2"] = 7, ["p3"] = 110 };
        data["slt"] = 2;

        var details = GameDetailsVO.Read(data, isFolding)!;

        Assert.Equal((series, pairs), (details.MaxSerialScore, details.MaxDoubleScore));
        Assert.Equal((false, true), (details.IsOpenedSerial, details.IsOpenedDouble));
    }

    [Theory]
    [InlineData("s")]
    [InlineData("o")]
    [InlineData("p")]
    public void A_message_without_rack_lavo_tile_or_opened_values_is_no_table_state(string key)
    {
        var data = State();
        // The message is readable but for this one key, so the null result is due to it alone.
        data.Remove(key);

        Assert.Null(GameDetailsVO.Read(data, isFolding: false));
    }

    [Fact]
    public void Broken_entries_are_skipped_and_an_added_stone_may_come_wrapped_in_an_array()
    {
        var data = State();
        // Only p3 survives: p1 is null, p2 lacks a number, and p5 holds a good stone but lies
        // beyond the four seats.
        data["sd"] = new DataObject
        {
            ["p1"] = DataValue.Null,
            ["p2"] = new DataObject { ["c"] = 1 },
            ["p3"] = StoneVO.Fake.ToData(),
            ["p5"] = Stone("r2").ToData(),
        };
        var addition = new DataObject { ["s"] = Stones("b4").ToData(), ["t"] = 1, ["i"] = 3, ["n"] = -1 };
        // The first move carries no addition and drops out; in the second, the inner "t" of 1 is
        // read as GroupKind.Pairs.
        DataArray moves = [new DataObject { ["t"] = 7 }, new DataObject { ["t"] = 2, ["s"] = addition }];
        data["sot"] = new DataObject { ["s"] = moves };

        var details = GameDetailsVO.Read(data, isFolding: false)!;

        Assert.Equal(KeyValuePair.Create(3, StoneVO.Fake), Assert.Single(details.Sides));
        Assert.Equal(new AdditionVO(Stone("b4"), GroupKind.Pairs, 3, -1), Assert.Single(details.SetOpenTemporary));
    }

    private static DataObject State() =>
        new() { ["s"] = Stones("r1").ToData(), ["o"] = LavoTile.ToData(), ["p"] = new DataObject() };
}
