/*
 * Drives the dialog that creates a table in a salon, from its stake field and switches to the
 * table that comes out of it, through a headless game. The tests build a SalonFixture, mostly
 * reach the dialog through Open, then click, fill and answer alerts as a player would. What they
 * check is either text on the screen or the settings and requests that were sent. The order of
 * clicks matters, since the dialog keeps what was entered until it is changed again.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Views;
using Lavo.Game.Tests.Lobby;

namespace Lavo.Game.Tests.Lavo101;

public sealed class CreateGameTests
{
    [Fact]
    public void The_stake_steps_by_a_thousand_within_the_salons_range()
    {
        // One dialog serves all the rows, but each row fills the field first and so does not
        // depend on the one before. Steps end at the limits: 1500 goes up to 2000 rather than
        // 2500, and 1000 goes down to 100 rather than 0. An empty field lands on the lower limit,
        // and 99999999999, too large for a 32-bit integer, on the upper one.
        using var salon = new SalonFixture();
        var (game, dialog) = (salon.Game, Open(salon));
        Assert.Equal("100", dialog.BetInputField.Text);
        (string Typed, Button Step, string Result)[] cases =
        [
            ("100", dialog.PlusButton, "1100"),
            ("1500", dialog.PlusButton, "2000"),
            ("2000", dialog.MinusButton, "1000"),
            ("1000", dialog.MinusButton, "100"),
            ("", dialog.MinusButton, "100"),
            ("99999999999", dialog.PlusButton, "2000"),
        ];

        foreach (var (typed, step, result) in cases)
        {
            game.Fill(dialog.BetInputField, typed);
            game.Click(step);
            Assert.Equal(result, dialog.BetInputField.Text);
        }
    }

    [Fact]
    public void Each_switch_is_sent_under_its_own_key()
    {
        using var salon = new SalonFixture();
        var (game, dialog) = (salon.Game, Open(salon));
        var options = dialog.Options;
        // Holds the settings of the latest accept only; the listener must be in place before the
        // first click, or the checks below would find null.
        DataObject? sent = null;
        game.Service<CreateGameSignal>().AddListener((_, settings) => sent = settings);

        // Without a stake the shell refuses, and the dialog stays for the next round.
        game.Fill(dialog.BetInputField, "");
        (UISwitcher Switch, string Key)[] cases =
        [
            (options.ChatsSwitcher, "cb1"),
            (options.SpectatorChatSwitcher, "cb2"),
            (options.SpectatorsSwitcher, "cb3"),
            (options.InviteOnlySwitcher, "cb4"),
            (options.BotsSwitcher, "cb5"),
        ];
        foreach (var (switcher, key) in cases)
        {
            // All the switches are set in each round, because those of the round before are still
            // as they were left.
            foreach (var each in cases)
                each.Switch.Checked = each.Switch == switcher;
            game.Click(dialog.AcceptButton);
            game.AnswerAlert("TAMAM");

            // The array is filtered down to the flags that are true, so both a switch under a
            // wrong key and a second flag left on fail here.
            Assert.Equal([key], sent!.GetObject("boolArr")!.Where(flag => flag.Value.AsBool()).Select(flag => flag.Key));
            // The emptied stake goes out as 0, and "sc" stays 10 whichever switch is on.
            Assert.Equal((0, 10), (sent.GetInt("point"), sent.GetInt("sc")));
        }
    }

    [Fact]
    public void A_table_shows_the_rules_it_was_created_with_and_its_owner_can_delete_it()
    {
        using var salon = new SalonFixture();
        var (game, dialog) = (salon.Game, Open(salon));
        // One step up from the initial 100 makes 1100, which the summary further down shows as
        // 1.1K.
        game.Click(dialog.PlusButton);
        game.Click("Eşli");
        game.Click("Yok");
        game.Click(dialog.FolingToggleGroup.Toggles[0]);
        game.Click(dialog.HelpToggleGroup.Toggles[1]);
        // This switch starts switched on, so a single click turns it off; the invite switch goes
        // the other way.
        game.Click(dialog.Options.SpectatorsEnabledSwitcher.Indicator);
        game.Click(dialog.Options.InviteOnlySwitcher.Indicator);
        game.Click(dialog.AcceptButton);

        game.ChooseFromMenu(game.WaitFor<Assets.Game.Scripts.Views.IngameView>().GameSettingsButton);
        var shown = game.WaitFor<GameSettingsView>();
        Assert.Equal(["M.Puanı", "1.1K", "Oyun Türü", "Eşli", "Süre/sn", "Yok"], HeadlessGame.TextsOf(shown.Summary));
        // The punishment rule was not touched in the dialog, so its "Evet" is the preset value.
        Assert.Equal(
            ("Evet", "Hayır", "Evet"),
            (shown.Rules.FolingText.Text, shown.Rules.HelpText.Text, shown.Rules.PunishmentText.Text));
        // A click in the view of a finished choice must change nothing: the switch is still on
        // afterwards.
        game.ClickAt(shown.Options.InviteOnlySwitcher.WorldRect.Center);
        Assert.Equal((false, true), (shown.Options.SpectatorsEnabledSwitcher.Checked, shown.Options.InviteOnlySwitcher.Checked));

        // Fetched before the deletion, so that the server's list can be searched for this very
        // table afterwards.
        var table = game.CurrentTable();
        game.Click(shown.DeleteButton);
        game.WaitUntilGone<GameSettingsView>();
        // The view closing does not prove that the server has dropped the table, so that is waited
        // for separately.
        game.Until(() => !game.Server.Tables.All.Contains(table));
        Assert.Equal("CanakLavo", Assert.Single(game.Sent("$RDR")).GetString("zoneName"));
        Assert.False(game.Shows<WaitingView>());
    }

    [Fact]
    public void The_store_that_is_offered_for_want_of_chips_opens_over_the_dialog()
    {
        // The balance has to be on the server before login for the session to start with it.
        using var salon = new SalonFixture(beforeLogin: game => game.Server.Control.SetChips("oyuncu", 120));
        var (game, dialog) = (salon.Game, Open(salon));

        game.Click(dialog.AcceptButton);
        game.AnswerAlert("SATIN AL");
        game.Click(game.WaitFor<PurchaseView>().BackButton);
        game.WaitUntilGone<PurchaseView>();

        // This is the instance opened at the start, so the dialog has outlived the store and was
        // not merely opened anew.
        Assert.True(dialog.ActiveInHierarchy);
    }

    [Fact]
    public void The_dialog_of_an_unknown_salon_can_be_closed_and_that_of_none_closes_itself()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;

        // The signal is dispatched directly, as Open can only ask for the fixture's own salon.
        // This first dialog must be closed by its button, or the final check would still find it;
        // the empty name gets no click, just one frame to go away in.
        game.Service<RequestCreateGameSignal>().Dispatch("nowhere");
        game.Click(game.WaitFor<CreateGameView>().CloseButton);
        game.Service<RequestCreateGameSignal>().Dispatch("");
        game.Frame();

        Assert.False(game.Shows<CreateGameView>());
    }

    private static CreateGameView Open(SalonFixture salon)
    {
        salon.Game.Click(salon.View.CreateGameButton);
        return salon.Game.WaitFor<CreateGameView>();
    }
}
