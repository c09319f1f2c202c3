/*
 * Drives breaks and kick votes at a table, partly by clicking through the player's own dialogs and
 * partly by pushing messages as the server would. Each test builds its own FrameFixture, runs the
 * game's clock forward by hand, and then looks at the dialogs shown and the requests sent. The
 * last test closes the table under each kind of dialog and checks that nothing stays open, is
 * reopened by late messages or sends an answer of its own.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.RoomViews;

namespace Lavo.Game.Tests.Lobby;

public sealed class BreakTests
{
    /// <summary>
    /// The turn lasts 10 seconds and the break 30, so a clock that kept running would have used up
    /// the turn long before the break ends.
    /// </summary>
    [Fact]
    public void A_player_has_one_break_in_each_game_and_his_time_stands_still_during_it()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForTwo with { TurnSeconds = 10 });
        var (game, view) = (frame.Game, frame.View);
        frame.Deal(starter: 1);

        game.ChooseFromMenu(view.BreakButton);
        game.Click("Evet");
        var dialog = game.WaitFor<BreakView>();
        game.Run(30);
        Assert.False(dialog.TimerContainer.Active || view.Dropdown.Active);
        Assert.Empty(game.Sent("$AP"));

        game.Click("İptal");
        game.Run(1);
        // Opening the break sends isPause true and ending it sends false, in that order and once
        // each.
        Assert.Equal([true, false], game.Sent("$GP").Select(request => request.GetBool("isPause")));
        // About one second of ten has been played since the break, so the timer should be near
        // 0.9. The upper bound shows that it is moving again.
        Assert.True(view.Timer is { ActiveInHierarchy: true, FillAmount: > 0.85f and < 1 });
        Assert.False(view.BreakButton.Interactable);

        // The end of the game gives the break back: the button that was spent above can be pressed
        // again.
        frame.Push("$GF", new DataObject { ["un"] = "Sultan" }, thenRun: 1);
        Assert.True(view.BreakButton.Interactable);
    }

    [Fact]
    public void Anothers_break_counts_down_and_closes_without_waiting_for_the_server()
    {
        using var frame = new FrameFixture();
        var sultan = frame.Deal(starter: 1).Player.Me;

        // 8 seconds less the 2.5 that have run leave 5.5, which the dialog shows as 5.
        frame.Push("$GP", new DataObject { ["isPause"] = true, ["userName"] = sultan.Name, ["count"] = 8 }, thenRun: 2.5);
        var dialog = frame.Game.WaitFor<BreakView>();
        Assert.Equal(["Mola", "Sultan\nMola Hakkını Kullanıyor...", "5"], HeadlessGame.TextsOf(dialog));

        // 2.5 and 5.6 seconds make 8.1, just past the count of 8. No closing message is pushed, so
        // the dialog must have closed by its own clock.
        frame.Game.Run(5.6);
        Assert.False(frame.Game.Shows<BreakView>());
        // Another player's break doesn't use up one's own.
        Assert.True(frame.View.BreakButton.Interactable);

        // A name that belongs to nobody at the table opens no dialog.
        frame.Push("$GP", new DataObject { ["isPause"] = true, ["userName"] = "nobody", ["count"] = 8 });
        Assert.False(frame.Game.Shows<BreakView>());
    }

    [Fact]
    public void A_spectator_neither_sees_a_break_nor_can_ask_for_one()
    {
        using var frame = new FrameFixture(seat: 0);
        frame.Seat(1, "oyuncu");
        // Seat 1 really asks for a break here, so the missing dialog at the end covers another's
        // break as well as the spectator's own attempt.
        frame.Deal(starter: 1).Send("$GP", new DataObject { ["isPause"] = true });

        frame.Game.ChooseFromMenu(frame.View.BreakButton);

        Assert.Contains("İzleyiciler bu özelliği kullanamaz", frame.Game.Texts);
        Assert.False(frame.Game.Shows<BreakView>());
    }

    /// <summary>
    /// The target's screen name holds a size tag. The question's plain text must still contain it
    /// letter for letter, which it would not if the label had read it as markup.
    /// </summary>
    [Theory]
    [InlineData("Evet", true)]
    [InlineData("Hayır", false)]
    public void A_kick_vote_names_both_players_without_markup_and_sends_the_answer(string answer, bool approves)
    {
        using var frame = new FrameFixture(seat: 0, FrameFixture.ForFour);
        var game = frame.Game;
        game.Server.Control.Account("vip").ScreenName = "<size=90>Sultan";
        var (owner, target) = (frame.Seat(1, "oyuncu"), frame.Seat(2).Player.Me);
        // The player comes in without a seat and sits down here, before the vote is called.
        game.Click(frame.View.PlayerTop.PlayContainer);
        game.Run(0.1);

        owner.Player.Send("$KUFG", new DataObject { ["userName"] = target.Name });
        // The owner calls the vote and approves it himself, so the player's answer decides whether
        // the seat on the left is emptied.
        owner.Player.Send("$KU", new DataObject { ["userName"] = target.Name, ["response"] = true });
        var question = game.WaitFor<AlertView>().Text.PlainText;
        Assert.StartsWith("Oyuncu (Masa Yöneticisi) <size=90>Sultan isimli", question, StringComparison.Ordinal);
        game.Click(answer);
        game.Run(1);

        Assert.Equal(approves, Assert.Single(game.Sent("$KU")).GetBool("response"));
        Assert.Equal(approves, frame.View.PlayerLeft.User is null);
    }

    /// <summary>
    /// Four dialogs, each ended in two ways: the player leaves, or the table is closed under him.
    /// </summary>
    [Theory]
    [InlineData("my break", "leave")]
    [InlineData("my break", "table removed")]
    [InlineData("another's break", "leave")]
    [InlineData("another's break", "table removed")]
    [InlineData("break offer", "leave")]
    [InlineData("break offer", "table removed")]
    [InlineData("kick vote", "leave")]
    [InlineData("kick vote", "table removed")]
    public void The_tables_dialogs_go_with_its_frame(string dialog, string end)
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var game = frame.Game;
        var sultan = frame.Seat(2);
        frame.Seat(3, "oyuncu");
        switch (dialog)
        {
            case "my break":
                frame.Push("$GP", new DataObject { ["isPause"] = true, ["userName"] = frame.Me.Name, ["count"] = 60 });
                break;
            case "another's break":
                frame.Push("$GP", new DataObject { ["isPause"] = true, ["userName"] = sultan.Player.Me.Name, ["count"] = 60 });
                break;
            case "break offer":
                game.ChooseFromMenu(frame.View.BreakButton);
                break;
            default:
                frame.Push("$KU", new DataObject { ["kicker"] = sultan.Player.Me.Name, ["kicked"] = frame.Me.Name });
                break;
        }

        // Without this check the later ones would pass even if the dialog had never opened.
        Assert.True(game.Shows<BreakView>() || game.Shows<AlertView>());
        // Requests made while opening the dialog are dropped, so the empty lists at the end speak
        // only of what closing it sent.
        game.SentMessages.Clear();

        if (end == "leave")
            game.Service<IRoomService>().LeaveGame();
        else
            frame.Table.Close();
        // Both endings must bring the player back to the salon.
        game.WaitFor<RoomView>();
        game.Run(1);

        Assert.False(game.Shows<BreakView>() || game.Shows<AlertView>());

        // What the table still had on its way to the player by then.
        game.ReceiveReply("$KU", new DataObject { ["kicker"] = sultan.Player.Me.Name, ["kicked"] = frame.Me.Name });
        game.ReceiveReply("$GP", new DataObject { ["isPause"] = true, ["userName"] = sultan.Player.Me.Name, ["count"] = 60 });
        game.Run(1);
        Assert.False(game.Shows<BreakView>() || game.Shows<AlertView>());
        // A dialog closed with its table must not count as an answer: it neither ends a break nor
        // casts a vote.
        Assert.Empty(game.Sent("$GP"));
        Assert.Empty(game.Sent("$KU"));
    }
}
