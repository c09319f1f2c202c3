/*
 * Checks how the rack answers the pointer: dropping, pushing aside, carrying a group, double taps
 * and the look of a dragged stone. Hold, MoveOver and Release split a drag into steps so that a
 * test can look at the board in between, and Release waits until the board rests. The rack has two
 * rows of 17 slots, 0 to 16 and 17 to 33, and RackText writes them with a slash between and "_"
 * for a gap.
 */
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class RackInputTests
{
    [Fact]
    public void A_stone_dropped_on_a_taken_slot_shifts_its_neighbours_to_the_next_gap()
    {
        using var table = new TableFixture(TableFixture.ThreeRuns);
        Assert.Equal("84", table.View.ScoreText.Text);

        table.Drag(table.Stone("b7"), to: table.Slot(5));

        // r6 and r7 move up one slot and fill the gap before y1. The upper row is now one unbroken
        // block that counts nothing, so only b1 to b6 score: 21.
        Assert.Equal("r1 r2 r3 r4 r5 b7 r6 r7 y1 y2 y3 y4 y5 y6 y7 / b1 b2 b3 b4 b5 b6", table.RackText);
        Assert.Equal("21", table.View.ScoreText.Text);
    }

    [Fact]
    public void A_resting_stone_pushes_others_aside_and_still_finds_room_when_it_is_sent_back()
    {
        using var table = new TableFixture(TableFixture.ThreeRuns);

        table.Hold(table.Stone("r4"));
        table.MoveOver(table.Slot(1), seconds: 0.3);
        Assert.Equal("r3", Text(table.Slot(3).Top!.VO));

        table.MoveOver(table.View.SetsPanel);
        table.Release();
        // r3 had been pushed into slot 3, where r4 came from. r4 takes that slot again and r3, r5,
        // r6 and r7 each end one place further on.
        Assert.StartsWith("r1 _ r2 r4 r3 r5 r6 r7 y1", table.RackText);
    }

    [Fact]
    public void A_long_hold_carries_the_whole_group_to_where_there_is_room_for_it()
    {
        using var table = new TableFixture(TableFixture.ThreeRuns);
        var dealt = table.RackText;

        // With y2 on slot 29 the run would need slots 28 to 34, one past the end. On slot 26 it
        // fits in 25 to 31.
        Carry("y2", to: table.Slot(29));
        Assert.Equal(dealt, table.RackText);

        Carry("y2", to: table.Slot(26));
        Assert.Equal("r1 r2 r3 r4 r5 r6 r7 / b1 b2 b3 b4 b5 b6 b7 _ y1 y2 y3 y4 y5 y6 y7", table.RackText);

        Carry("y2", to: table.DiscardPlace);
        Assert.Contains("Çoklu taşıma yaparken yere taş atamazsınız.", table.Game.Texts);

        void Carry(string stone, Node to)
        {
            table.Hold(table.Stone(stone), seconds: 0.55);
            table.MoveOver(to);
            table.Release();
        }
    }

    [Fact]
    public void A_double_tap_discards_a_stone_but_only_turns_the_lavo_tile_over()
    {
        using var table = TableFixture.OnMyTurn("*");
        table.Board.Draw();
        Assert.True(table.Stone("*").IsBlank);

        table.TapTwice(table.Stone("*"));
        // Taps 0.31 s apart count as two single taps, while 0.28 s makes a double tap. The pause
        // below keeps the last tap from pairing with the next one.
        table.TapTwice(table.Stone("y8"), secondsApart: 0.31);
        Assert.False(table.Stone("*").IsBlank);
        Assert.Empty(table.Sent("$TS"));

        table.Game.Run(0.5);
        table.TapTwice(table.Stone("y8"), secondsApart: 0.28);
        Assert.Equal("y8", Text(table.View.BottomContainer.Top!.VO));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_dragged_stone_shrinks_and_floats_above_the_pointer_over_the_sets(int width, int height)
    {
        using var table = TableFixture.Opened("b10");
        table.Game.Stage.Resize(width, height);
        table.Game.Frame();
        var stone = table.Stone("b10");
        // Slot 17 lies right under slot 0, so the lift is three quarters of the distance between
        // the rows, measured after the resize.
        var lift = new Vector2(0, 0.75f * (table.Slot(0).WorldPosition.Y - table.Slot(17).WorldPosition.Y));

        table.Hold(stone);
        table.MoveOver(table.Cell(2, 10));
        Assert.False(stone.IsBig);
        Assert.True(Vector2.Distance(stone.WorldRect.Center, table.Game.Stage.Pointer.Position + lift) < 0.01f);

        // Below the sets the pointer still holds the stone over their lowest row.
        var sets = table.View.SetsPanel.WorldRect;
        table.Game.MovePointer(new Vector2(sets.Center.X, sets.Bottom - (lift.Y / 2)));
        table.Game.Run(0.05);
        Assert.False(stone.IsBig);

        table.MoveOver(table.Slot(33));
        table.Release();
        Assert.Same(stone, table.Slot(33).Top);
        Assert.Equal(table.Slot(33).WorldRect.Width, stone.WorldRect.Width, precision: 2);
    }
}
