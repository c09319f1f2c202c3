/*
 * Follows my own turn from draw to discard: what the board allows, what it sends, and how auto
 * play or the server finishes a turn for me. OnMyTurn starts after the opponent's discard, and
 * Opened after my draw and opening. The tests then drag stones and press buttons, and read the
 * notice, the rack and the messages sent. An empty Sent list shows that the board itself stopped a
 * move, and disposal also fails on a refusal by the server that the test did not announce.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models.VOs;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class TurnTests
{
    [Fact]
    public void A_turn_is_a_draw_from_the_deck_and_a_discard()
    {
        using var table = TableFixture.OnMyTurn(deck: "y8");
        Assert.False(table.View.YourTurnPanel.Active);

        // The 21 stones dealt leave slot 33, the last one, free, so a stone dropped there pushes
        // nothing aside.
        table.Drag(table.View.TableTilesContainer, to: table.Slot(33));
        Assert.Equal("y8", Text(table.Slot(33).Top!.VO));
        Assert.True(table.View.YourTurnPanel.Active);

        table.Drag(table.Stone("k6"), to: table.DiscardPlace);
        Assert.Equal(Stone("k6"), table.Sent("$TS").Single().GetObject("s").ToStone());
        Assert.False(table.View.YourTurnPanel.Active);
    }

    [Fact]
    public void A_drawn_stone_that_is_flicked_onto_the_discard_place_goes_at_once()
    {
        using var table = TableFixture.OnMyTurn(deck: "y8");

        table.Hold(table.View.TableTilesContainer);
        // Zero seconds here lets the release follow at once. The wait inside Release then gives
        // both the draw and the discard time to play out.
        table.MoveOver(table.DiscardPlace, seconds: 0);
        table.Release();

        Assert.Equal("y8", Text(table.View.BottomContainer.Top!.VO));
    }

    [Fact]
    public void A_discard_out_of_turn_or_before_drawing_is_sent_back()
    {
        using var table = new TableFixture(his: "y7");
        var rack = table.RackText;

        table.Drag(table.Stone("k6"), to: table.DiscardPlace);
        Assert.Equal("Oynama sırası sizde değil.", table.Notice);

        table.Opponent.Discard("y7");
        table.Board.AwaitRest();
        table.Drag(table.Stone("k6"), to: table.DiscardPlace);
        Assert.Equal("Önce taş almalısınız.", table.Notice);
        // The rack is compared with its text from before both attempts, so each refused stone must
        // have gone back to its old slot.
        Assert.Equal(rack, table.RackText);
    }

    [Fact]
    public void A_side_stone_cannot_be_discarded_in_the_turn_it_was_taken_nor_kept_on_the_rack()
    {
        using var table = TableFixture.OnMyTurn(side: "b9");

        table.Drag(table.SideStone, to: table.Slot(33));
        table.Drag(table.Stone("b9"), to: table.DiscardPlace);
        Assert.Equal("Yandan aldığınız taşı atamazsınız!", table.Notice);

        // Any other stone is held back too: taking from the side obliges me to open, and this rack
        // of low stones has no series to open with.
        table.Drag(table.Stone("k6"), to: table.DiscardPlace);
        Assert.StartsWith("Yandan taş aldığınız için elinizi açmalısınız!", table.Notice);
        Assert.Empty(table.Sent("$TS"));
    }

    [Fact]
    public void A_side_stone_cannot_be_discarded_even_as_the_last_stone()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.ThreeRuns, side: "k7");
        // The 21 stones of the runs all go down in the opening, which leaves k7 as the only stone
        // to discard.
        table.Drag(table.SideStone, to: table.Slot(33));

        // A whole rack laid at once needs no threshold.
        table.Press(table.View.OpenSerialButton);
        table.Drag(table.Stone("k7"), to: table.DiscardPlace);

        Assert.Equal("Yandan aldığınız taşı atamazsınız!", table.Notice);
        Assert.Empty(table.Sent("$TS"));
    }

    [Fact]
    public void A_side_stone_can_be_given_back_by_button_or_by_hand_and_the_deck_drawn_from_instead()
    {
        using var table = TableFixture.OnMyTurn(side: "b9");

        table.Drag(table.SideStone, to: table.Slot(33));
        table.Press(table.View.GiveBackStoneButton);
        table.Drag(table.SideStone, to: table.Slot(33));
        table.Drag(table.Stone("b9"), to: table.View.LeftContainer);
        table.Board.Draw();

        Assert.Equal(2, table.Sent("$BRS").Count);
        // 1 stands for the side pile and 0 for the deck: the stone is taken twice, given back once
        // by each way, and then the deck is used.
        Assert.Equal([1, 1, 0], table.Sent("$RS").Select(request => request.GetInt("sp")));
        Assert.False(table.View.GiveBackStoneButton.Active);
    }

    [Fact]
    public void Once_the_side_stone_is_laid_the_turn_ends_and_nothing_more_can_be_drawn_while_the_discard_is_under_way()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.Opener, side: "b10");
        table.Drag(table.SideStone, to: table.Slot(33));
        // Sorting puts b10 behind b7 b8 b9, so the opening lays the side stone and the duty to use
        // it is met.
        table.Press(table.View.SortSerialButton);
        table.Press(table.View.OpenSerialButton);

        table.Hold(table.Stone("r1"));
        table.MoveOver(table.DiscardPlace, seconds: 0);
        // The pointer is released directly, since table.Release would wait for the discard to
        // finish. The press on the deck has to come while the stone is still on its way.
        table.Game.Stage.Pointer.Release();
        table.MoveOver(table.View.TableTilesContainer, seconds: 0);
        table.Game.Stage.Pointer.Press();
        table.Release();

        Assert.Single(table.Sent("$TS"));
        // The one draw is the taking of the side stone, so the press on the deck sent nothing.
        Assert.Single(table.Sent("$RS"));
    }

    [Fact]
    public void Only_the_last_stone_finishes_on_the_indicator()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.ThreeRuns, side: "k7", deck: "k9");
        table.Board.Draw();

        // With the runs still on the rack k9 is not the last stone, so the finish is refused.
        // After the opening it is the only one left.
        table.Drag(table.Stone("k9"), to: table.View.LavoContainer);
        Assert.StartsWith("Eliniz Bitemiyor.", table.Notice);

        // The runs add up to 84, but a whole hand needs no threshold.
        table.Press(table.View.OpenSerialButton);
        table.Drag(table.Stone("k9"), to: table.View.LavoContainer);
        Assert.Equal([2], table.Board.Table.Referee!.Result!.Winners);
    }

    [Fact]
    public void When_the_server_refuses_the_finish_the_last_stone_returns_and_the_turn_goes_on()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.ThreeRuns, side: "k7", deck: "k9");
        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);
        table.Hold(table.Stone("k9"));
        table.MoveOver(table.View.LavoContainer);
        table.Game.Stage.Pointer.Release();

        // The signal is dispatched by hand in place of a refusal, with no wait after the release.
        // The referee has refused nothing, so ExpectedRefusals stays at 0.
        table.Game.Service<SystemMessageToGameSignal>().Dispatch(1, "");

        Assert.Equal("k9", Text(table.Slot(33).Top!.VO));
        Assert.True(table.View.YourTurnPanel.Active);
        table.Game.Stage.RunPendingStarts();
        Assert.Contains(table.Game.Texts, text => text.StartsWith("Eliniz Bitemiyor.", StringComparison.Ordinal));
        table.Board.AwaitRest();
    }

    [Fact]
    public void A_turn_that_the_server_played_for_me_is_followed_on_the_board()
    {
        using var table = TableFixture.Opened(rules: usual => usual with { TurnSeconds = 15 });
        List<string>? whenTheTurnPassed = null;
        table.Game.Service<IngameActiveSlotChangedSignal>().AddOnce((_, _, _) => whenTheTurnPassed = table.Board.Mismatches());

        // One frame of 30 s outlasts the 15 s turn, so the server's time runs out before the board
        // can play for itself.
        table.Game.Frame(TimeSpan.FromSeconds(30));
        table.Board.AwaitRest();

        Assert.Empty(table.Sent("$AP"));
        // The list stays null if the signal never comes, and null does not equal an empty list.
        // The check thus proves both that the turn passed and that the board agreed at that
        // moment.
        Assert.Equal([], whenTheTurnPassed);
    }

    [Fact]
    public void Auto_play_before_a_draw_undoes_the_turn_and_discards_the_deck_stone()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.Opener, side: "b10", deck: "k9");
        table.Drag(table.SideStone, to: table.Slot(33));
        table.Press(table.View.SortSerialButton);
        table.Press(table.View.OpenSerialButton);

        // b10 was taken and laid, but nothing has come from the deck. Auto play must take back the
        // opening, return b10 to the side and then discard k9, the stone drawn from the deck.
        table.Game.Service<IngameAutoPlaySignal>().Dispatch();
        table.Board.AwaitRest();
        table.Board.AwaitRest();

        Assert.Equal(Stone("k9"), table.Sent("$AP").Single().GetObject("s").ToStone());
        Assert.Equal("b10", Text(table.SideStone.VO));
        Assert.Empty(table.Series);
    }

    [Fact]
    public void Auto_play_takes_a_drawn_stone_out_of_the_hand_that_holds_it_and_spares_the_lavo_tile()
    {
        using var table = TableFixture.OnMyTurn("*", deck: "y8");
        // The button stays down, so the drawn stone hangs in the drag slot when auto play starts.
        // It must leave that slot, and the stone chosen must not be the lavo tile on the rack.
        table.Hold(table.View.TableTilesContainer, seconds: 0.1);

        table.Game.Service<IngameAutoPlaySignal>().Dispatch();
        table.Release();

        Assert.NotEqual(LavoTile, table.Sent("$AP").Single().GetObject("s").ToStone());
        Assert.Empty(table.View.BoardDragSlot.Children);
    }

    [Fact]
    public void Auto_play_waits_for_stones_in_the_air()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.Opener);
        var timers = new List<int>();
        table.Board.Draw();
        // The listener is added after the draw, so the list holds only the timer changes from the
        // opening on.
        table.Game.Service<IngameActiveSlotChangedSignal>().AddListener((_, _, fast) => timers.Add(fast));

        // The click goes through Game and no AwaitRest follows, so that auto play is asked for
        // while the opened stones are still moving.
        table.Game.Click(table.View.OpenSerialButton);
        table.Game.Service<IngameAutoPlaySignal>().Dispatch();
        table.Board.AwaitRest();
        table.Press(table.View.GetBackButton);

        Assert.Equal([2, 1], timers);
        Assert.Empty(table.Sent("$AP").Concat(table.Sent("$COS")));
    }
}
