/*
 * Opens the scoreboard over a running table and checks its columns, prizes, profile buttons and
 * place beside the countdown. Each test seats the player and robots through FrameFixture. Open
 * then fills the scoreboard model, dispatches the ready signal and returns the view. All totals
 * come from the same two hands, so a seat's own score is 11 times its number.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Lavo.LocalServer.Game;

namespace Lavo.Game.Tests.Lobby;

public sealed class ScoreboardTests
{
    /// <summary>
    /// Seat 4 has 4 + 40 = 44. With partners and the ranking 4, 2, 1, 3, the first two columns
    /// share 44 + 22 = 66 and the last two 11 + 33 = 44. The ranking 4, 1, 2, 3 pairs 44 + 11 and
    /// 22 + 33, so all show 55: partners are taken from neighbours in the ranking. Without a
    /// ranking the columns follow the seats and opposite seats pair up, 1 with 3 and 2 with 4. A
    /// ranking of one seat fills one column, and seats beyond the table's size are dropped.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { 4, 2, 1, 3 }, "me 44|Bot 22|Bot 11|Bot 33")]
    [InlineData(4, true, new[] { 4, 2, 1, 3 }, "me 66|Bot 66|Bot 44|Bot 44")]
    [InlineData(4, true, new[] { 4, 1, 2, 3 }, "me 55|Bot 55|Bot 55|Bot 55")]
    [InlineData(4, true, null, "Bot 44|Bot 66|Bot 44|me 66")]
    [InlineData(4, false, new[] { 4 }, "me 44")]
    [InlineData(2, false, new[] { 2, 1, 3, 4 }, "me 22|Bot 11")]
    [InlineData(4, false, new[] { 4, 2, 1, 3 }, "me 44|Bot 22|Bot 11|Bot 33", false)]
    public void The_columns_follow_the_ranking_or_else_the_seats_and_partners_share_a_total(
        int seats, bool partners, int[]? ranking, string columns, bool typed = true)
    {
        // The player takes the highest seat, so "me" is seat 4 or seat 2 in the expected columns.
        var settings = FrameFixture.ForTwo with { Rules = new Rules(seats, partners) };
        using var frame = new FrameFixture(seat: seats, settings, robots: seats - 1);
        var myName = frame.View.PlayerBottom.UsernameText.Text;
        // The same ranking can arrive as a typed integer array or as a generic array, and both
        // must be read.
        DataValue order = typed ? ranking : DataArray.Of(ranking ?? [], seat => seat);

        var view = Open(frame, ranking is null ? null : new DataObject { ["rnk"] = order });

        // Inactive columns are left out, so the expected text also fixes how many are shown.
        var shown = Enumerable.Range(0, ScoreboardView.Columns).Where(column => view.SingleUserContainer[column].Active)
            .Select(column => $"{view.SingleUsernameText[column].Text} {view.SingleTotalScores[column].Text}");
        Assert.Equal(columns, string.Join('|', shown).Replace(myName, "me", StringComparison.Ordinal));
    }

    [Fact]
    public void A_winner_is_marked_with_his_prize_and_only_a_persons_picture_opens_a_profile()
    {
        using var frame = new FrameFixture(seat: 2, robots: 1);
        int[] ranking = [2, 1];
        // Only seat 2 has an entry; the column of seat 1 must then read 0.
        var prizes = new DataObject { ["p2"] = new DataObject { ["w"] = true, ["p"] = 1800 } };

        var view = Open(frame, new DataObject { ["rnk"] = ranking, ["wp"] = prizes });

        Assert.Equal(["1800", "0"], view.SingleTotalQXs[..2].Select(chips => chips.PlainText));
        Assert.Equal([true, false], view.SingleBorderWinnerImage[..2].Select(border => border.Active));
        Assert.False(frame.View.ScoreboardButton.Interactable);
        // The robot's picture is pressed first, because once the person's profile is open this
        // check could no longer tell whether the robot's picture had opened one.
        frame.Game.Click(view.SingleUserButton[1]);
        Assert.False(frame.Game.Shows<ProfileView>());
        frame.Game.Click(view.SingleUserButton[0]);
        Assert.Equal(frame.Me, frame.Game.WaitFor<ProfileView>().User);
    }

    /// <summary>
    /// Without prizes both labels stay empty. With them, the seat that has no entry shows a 0, so
    /// an empty label and a 0 mean different things.
    /// </summary>
    [Theory]
    [InlineData("none", "|")]
    [InlineData("ranked", "|")]
    [InlineData("prizes", "chip 1800|chip 0")]
    [InlineData("prizes ranked", "|")]
    public void Chips_won_show_only_for_a_result_that_tells_the_prizes(string results, string chips)
    {
        using var frame = new FrameFixture(seat: 2, robots: 1);
        var prizes = new DataObject { ["p2"] = new DataObject { ["w"] = true, ["p"] = 1800 } };

        var view = results.Split(' ').Select(result => Open(frame, result switch
        {
            "none" => null,
            "ranked" => new DataObject { ["rnk"] = new[] { 2, 1 } },
            _ => new DataObject { ["rnk"] = new[] { 2, 1 }, ["wp"] = prizes },
        })).Last();

        // The chip markup is swapped for a plain word to keep the expected strings readable.
        Assert.Equal(chips, string.Join('|', view.SingleTotalQXs[..2].Select(label => label.Text.Replace(Markup.Chip, "chip "))));
    }

    [Fact]
    public void A_scoreboard_that_is_still_open_shows_the_next_hands_result()
    {
        using var frame = new FrameFixture(seat: 2, robots: 1);
        var view = Open(frame, RankedAs(2, 1));

        // The second result must arrive in the view that is already open, not in a new one.
        Assert.Same(view, Open(frame, RankedAs(1, 2)));

        Assert.Equal(("Bot", "11"), (view.SingleUsernameText[0].Text, view.SingleTotalScores[0].Text));
        // Column 0 belonged to the player and now belongs to the robot. Its button must follow the
        // new occupant, so no profile opens.
        frame.Game.Click(view.SingleUserButton[0]);
        Assert.False(frame.Game.Shows<ProfileView>());

        static DataObject RankedAs(params int[] seats) => new() { ["rnk"] = seats };
    }

    [Fact]
    public void The_next_countdown_shows_below_an_open_scoreboard_and_both_can_be_pressed()
    {
        using var frame = new FrameFixture(seat: 2, robots: 1);
        var game = frame.Game;
        game.AwaitDeal();
        var scoreboard = Open(frame, result: null);

        frame.Push("$SGT", new DataObject { ["t"] = 20 }, thenRun: 0.5);

        var countdown = game.WaitFor<GameStartingView>();
        // World y grows upwards: the top edge of the countdown card has to lie under the bottom
        // edge of the close button.
        Assert.True(countdown.Card.WorldRect.Max.Y < scoreboard.CloseButton.WorldRect.Min.Y);
        game.Reach(countdown.QuitButton);
        game.Click(scoreboard.CloseButton);
        // The summary is back once the scoreboard no longer covers the table.
        Assert.True(countdown.Summary.ActiveInHierarchy);
    }

    /// <summary>
    /// The reverse order of the test above: here the countdown is already up, so it has to give way
    /// when the scoreboard opens.
    /// </summary>
    [Fact]
    public void A_scoreboard_that_opens_over_the_countdown_moves_it_below_itself()
    {
        using var frame = new FrameFixture(seat: 2, robots: 1);
        var game = frame.Game;
        game.AwaitDeal();
        frame.Push("$SGT", new DataObject { ["t"] = 20 }, thenRun: 0.5);
        var countdown = game.WaitFor<GameStartingView>();
        // Shows that the summary was visible before, so its absence below is caused by the
        // scoreboard.
        Assert.True(countdown.Summary.ActiveInHierarchy);

        var scoreboard = Open(frame, result: null);

        Assert.False(countdown.Summary.ActiveInHierarchy);
        Assert.True(countdown.Card.WorldRect.Max.Y < scoreboard.CloseButton.WorldRect.Min.Y);
        game.Reach(countdown.QuitButton);
    }

    /// <summary>After two hands, in which seat n scored n and 10 n.</summary>
    private static ScoreboardView Open(FrameFixture frame, DataObject? result)
    {
        var model = frame.Game.Service<IScoreboardModel>();
        // The model must be complete before the signal is dispatched, since the view is built from
        // it. A null result stands for a hand without ranking or prizes.
        model.Data = result;
        model.Set([Hand(1), Hand(10)]);
        frame.Game.Service<ScoreboardReadySignal>().Dispatch();
        frame.Game.Frame();
        return frame.Game.WaitFor<ScoreboardView>();

        // Scores are given for four seats even at a table for two. The 999 must not enter a total,
        // which the expected 11n sums confirm.
        static Dictionary<int, int[]> Hand(int factor) =>
            Enumerable.Range(1, 4).ToDictionary(seat => seat, seat => new[] { seat * factor, 999 });
    }
}
