/*
 * Checks how stones are added to series and pairs that already lie on the table, and how lavo
 * tiles are swapped out of them. A TableFixture deals the hand and lays the opponent's groups; a
 * test then drags stones or presses buttons and compares the table, the rack, the notice and the
 * "$AS" requests sent. Stones are written as text, and a cell is addressed by its row and its
 * place in that row, which for a run is the stone's number.
 */
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class AddingTests
{
    /// <summary>The opponent's rows 0 to 2; mine then follow from row 3.</summary>
    private const string His = "b10 * b12 b13, k7 k8 k9 k10, y9 r9 k9";

    [Fact]
    public void Nothing_can_be_added_before_opening()
    {
        using var table = TableFixture.OnMyTurn("k11", opened: His);
        table.Board.Draw();

        // The stone fits the end of k7 to k10, so only the unopened hand can stop it.
        table.Drag(table.Stone("k11"), to: table.Cell(1, 11));

        Assert.Equal("Elinizi açmadan taş işleyemezsiniz.", table.Notice);
    }

    [Fact]
    public void A_run_takes_two_stones_at_one_end_in_a_turn_and_the_lavo_tile_at_the_end_it_is_dropped_on()
    {
        using var table = TableFixture.OnMyTurn($"{TableFixture.Opener} * k6", opened: His);
        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);

        // Dropped at the right end, k6 still goes to the left, the only end where it fits.
        table.Drag(table.Stone("k6"), to: table.Cell(1, 13));
        // The lavo tile fits either end, so here the drop decides: left of k6 it stands for 5.
        table.Drag(table.Stone("*"), to: table.Cell(1, 2));
        // Two stones already went to the left end this turn, so k4 is refused although it would
        // fit.
        table.Drag(table.Stone("k4"), to: table.Cell(1, 4));

        Assert.Equal("* k6 k7 k8 k9 k10", table.Series[1]);
        Assert.StartsWith("Bu tur için, bu perin sol tarafına", table.Notice);
        // An ordinary stone is sent with -1 and the lavo tile with the number it stands for; the
        // refused k4 sent nothing.
        Assert.Equal([-1, 5], table.Sent("$AS").Select(request => request.GetArray("s")!.GetObject(0)!.GetInt("n")));
    }

    [Fact]
    public void A_swapped_lavo_tile_comes_to_the_rack_and_leaves_it_again_on_collecting_back()
    {
        using var table = TableFixture.Opened("b11", opened: His);

        table.Drag(table.Stone("b11"), to: table.Cell(0, 11));
        Assert.Equal("b10 b11 b12 b13", table.Series[0]);
        table.Drag(table.Stone("*"), to: table.Cell(2, 12));
        Assert.Equal("y9 r9 k9 *", table.Series[2]);

        // Collecting back undoes the addition, the swap and my own opening together, so only the
        // opponent's rows remain, with the lavo tile back in its run.
        table.Press(table.View.GetBackButton);
        Assert.Equal(His, string.Join(", ", table.Series));
        Assert.DoesNotContain("*", table.RackText);
    }

    [Fact]
    public void A_pair_gives_up_its_lavo_tile_for_the_twin()
    {
        using var table = TableFixture.Opened("k7", opened: "k9 k9, b12 b12, k10 k10, b11 b11, k7 *");

        // Index 4 is the fifth pair, the one that holds the lavo tile.
        table.Drag(table.Stone("k7"), to: table.View.StoneContainerDouble.StoneGroupContainer[4]);

        Assert.Equal("k7 k7", table.Pairs[4]);
        Assert.Contains("*", table.RackText);
    }

    [Fact]
    public void With_help_fitting_stones_are_marked_their_cells_light_up_and_the_button_adds_them()
    {
        using var table = TableFixture.Opened("b10", opened: "b9 * b11 b12, k7 k8 k9 k10, y10 r10 k10");
        // The query is lazy: each assertion below runs it again on the board as it is by then.
        // Empty slots fail the pattern and drop out.
        var marked = table.View.BoardSlots.Select(slot => slot.Top).Where(stone => stone is { additional.Active: true });
        Assert.Empty(marked);

        // The search follows a moment after the opening has landed.
        table.Game.Run(0.25);
        Assert.Equal("b10", Text(marked.Select(stone => stone!.VO)));

        table.Hold(table.Stone("b10"));
        var lit = table.View.Cells.Where(cell => cell.IsForceSelectedIn);
        // The three places are the lavo tile's cell in row 0, the free place in the set of tens,
        // and the end of my b7 b8 b9, which is the third of my rows and so row 5.
        Assert.Equal([table.Cell(0, 10), table.Cell(2, 7), table.Cell(5, 10)], lit);
        table.Release();
        Assert.Empty(lit);

        table.Press(table.View.AdditionalButton);
        // Of the three places the button picks the swap in row 0.
        Assert.Equal("b9 b10 b11 b12", table.Series[0]);
    }

    [Fact]
    public void Without_help_there_are_no_marks_and_no_button_but_a_drop_still_adds()
    {
        using var table = TableFixture.Opened("b10", rules: usual => usual with { Help = false });
        Assert.False(table.Stone("b10").additional.Active);

        table.Press(table.View.AdditionalButton);
        Assert.Equal("Yardımsız masada taşları işle butonunu kullanamazsınız.", table.Notice);

        // Nobody else has opened, so my runs start at row 0 and b7 b8 b9 is row 2.
        table.Drag(table.Stone("b10"), to: table.Cell(2, 10));
        Assert.Equal("b7 b8 b9 b10", table.Series[2]);
    }

    [Fact]
    public void The_last_stone_may_be_swapped_for_the_lavo_tile_of_a_run()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.ThreeRuns, side: "k6", deck: "b11", opened: His);
        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);

        // A swap gives one stone back for the one laid, so something is left to discard.
        table.Drag(table.Stone("b11"), to: table.Cell(0, 11));

        Assert.Equal("*", table.RackText);
    }

    [Fact]
    public void The_last_stone_is_kept_for_the_discard()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.ThreeRuns, side: "k7", deck: "r8");
        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);

        // The button and the drag are two ways to the same move, and neither may send a request.
        table.Press(table.View.AdditionalButton);
        table.Drag(table.Stone("r8"), to: table.Cell(1, 8));

        Assert.Equal("İşlediğinizde bitmek için elinizde taş kalmıyor.", table.Notice);
        Assert.Empty(table.Sent("$AS"));
    }

    [Fact]
    public void The_last_stone_cannot_take_the_lavo_tiles_place_in_a_pair()
    {
        using var table = TableFixture.OnMyTurn(
            TableFixture.ThreeRuns, side: "k6", deck: "k7", opened: "k9 k9, b12 b12, k10 k10, b11 b11, k7 *");
        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);

        // Unlike the swap in a run, this one is refused for the last stone, and the pair keeps its
        // lavo tile.
        table.Drag(table.Stone("k7"), to: table.View.StoneContainerDouble.StoneGroupContainer[4]);

        Assert.Equal("İşlediğinizde bitmek için elinizde taş kalmıyor.", table.Notice);
        Assert.Equal("k7 *", table.Pairs[4]);
        Assert.Empty(table.Sent("$AS"));
    }
}
