/*
 * Checks what a moderator can do to another player from the admin panel: silence, chips, kick and
 * ban. SalonFixture logs the viewer in and takes an optional step that prepares the server; Arrive
 * brings in the other player, and Manage opens the panel for the screen name given. Actions raise
 * a question, which AnswerAlert answers while returning its text. The outcome is then read from
 * the server's account, the sent request or the other player's connection.
 */
using Lavo.Game.Tests.Lobby;
using Lavo.LocalServer.Accounts;

namespace Lavo.Game.Tests.Social;

public sealed class ProfileAdminPanelTests
{
    /// <summary>
    /// The privilege is not a simple scale: 3 opens the section that sets chips, while 4 opens
    /// neither. Of these four values, only 8 also opens the one that adds them.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(3, true, false)]
    [InlineData(7, true, false)]
    [InlineData(8, true, true)]
    public void The_chip_sections_follow_the_moderators_privilege(int privilege, bool sets, bool adds)
    {
        using var salon = new SalonFixture("vip", game => game.Server.Control.SetPrivilege("vip", privilege));
        salon.Arrive("oyuncu");

        var panel = salon.Game.Manage("Oyuncu");

        Assert.Equal(sets, panel.ContainerChip.Active);
        Assert.Equal((sets, adds), (panel.ContainerChipSet.Active, panel.ContainerChipAdd.Active));
        // Chat, kick and ban stay visible with each of these privileges, even where the chip
        // sections are hidden.
        Assert.All([panel.ContainerChat, panel.ContainerKick, panel.ContainerBan], part => Assert.True(part.ActiveInHierarchy));
    }

    [Theory]
    [InlineData("vip", "oyuncu")]
    [InlineData("operator", "root")]
    public void The_panel_is_not_offered_to_a_plain_player_nor_against_a_superior(string viewer, string shown)
    {
        using var salon = new SalonFixture(viewer);
        salon.Arrive(shown);

        // The card is opened by hand through the player's row, since the button that leads to the
        // panel is the very thing that must be missing.
        salon.Game.Click(salon.Game.UserRow(salon.Game.Server.Control.Account(shown).ScreenName).Button);
        salon.Game.WaitFor<ProfileView>();
        // A second passes first, so that a button appearing late would still be noticed.
        salon.Game.Run(1);

        Assert.DoesNotContain("Yönet", salon.Game.Texts);
    }

    [Fact]
    public void The_chat_switches_show_only_bans_that_were_made()
    {
        using var salon = new SalonFixture("operator");
        salon.Arrive("oyuncu");
        var (game, panel) = (salon.Game, salon.Game.Manage("Oyuncu"));
        // The steps build on each other and must keep their order. "Hayır" leaves the silence as
        // it was, even in the fifth step, where it is already Everywhere; "Evet" on the same
        // switch then lifts it completely, including the salon ban made in the third step.
        var (room, all) = (panel.BlockRoomChatSwitcher, panel.BlockAllChatSwitcher);
        (UISwitcher Switch, string Answer, Silence Result)[] steps =
        [
            (room, "Hayır", Silence.None),
            (all, "Hayır", Silence.None),
            (room, "Evet", Silence.Salons),
            (all, "Evet", Silence.Everywhere),
            (all, "Hayır", Silence.Everywhere),
            (all, "Evet", Silence.None),
        ];

        foreach (var step in steps)
        {
            game.Click(step.Switch.Indicator);
            game.AnswerAlert(step.Answer);

            Assert.Equal(step.Result, game.Server.Control.Account("oyuncu").Silence);
            // A ban everywhere includes the salons: both switches are on, and the room switch is
            // locked until the wider ban ends.
            Assert.Equal((step.Result != Silence.None, step.Result == Silence.Everywhere), (room.Checked, all.Checked));
            Assert.Equal(!all.Checked, room.Interactable);
        }
    }

    [Fact]
    public void Chips_are_topped_up_only_for_a_player_who_has_fewer_and_added_for_anyone()
    {
        // 19,999 is one chip short of the 20,000 that the set button fills up to, so the first
        // press gives a single chip.
        using var salon = new SalonFixture("operator", game => game.Server.Control.SetChips("oyuncu", 19_999));
        salon.Arrive("oyuncu");
        var (game, panel) = (salon.Game, salon.Game.Manage("Oyuncu"));
        var account = game.Server.Control.Account("oyuncu");

        game.Click(panel.ChipsSetButton);
        game.AnswerAlert("Evet");
        Assert.Equal(20_000, account.Chips);

        // At exactly 20,000 nothing is left to top up, and the alert says so. The add button has
        // no such limit and puts another 20,000 on top, which makes 40,000.
        game.Click(panel.ChipsSetButton);
        Assert.Equal("Oyuncu isimli oyuncunun chipi zaten 20.0K!", game.AnswerAlert("Hayır"));

        game.Click(panel.ChipsAddButton);
        game.AnswerAlert("Evet");
        Assert.Equal(40_000, account.Chips);
    }

    [Fact]
    public void A_kick_disconnects_the_player_whose_name_forms_no_markup_in_the_question()
    {
        // The name is changed before the player arrives. The question must begin with the literal
        // tag, so the tag was not swallowed as formatting.
        using var salon = new SalonFixture("operator", game => game.Server.Control.Account("oyuncu").ScreenName = "<b>Can");
        var (victim, _) = salon.Arrive("oyuncu");

        salon.Game.Click(salon.Game.Manage("<b>Can").KickButton);

        Assert.StartsWith("<b>Can isimli", salon.Game.AnswerAlert("Evet"));
        victim.Await<ConnectionLostEvent>();
    }

    /// <summary>
    /// Three days are 3 × 24 × 60 = 4320 minutes and go out with mode 1, while the IP ban goes out
    /// with mode 0.
    /// </summary>
    [Theory]
    [InlineData("3 Gün", 1, 4320)]
    [InlineData("IP Adresini Banla", 0, 59999940)]
    public void A_ban_needs_a_duration_and_a_reason_as_the_hint_says_until_both_are_chosen(string duration, int mode, int minutes)
    {
        const string Hint = "Önce bir süre ve bir sebep seçin.";
        using var salon = new SalonFixture("operator");
        var (victim, _) = salon.Arrive("oyuncu");
        var (game, panel) = (salon.Game, salon.Game.Manage("Oyuncu"));
        Assert.Contains(Hint, game.Texts);

        game.Click(duration);
        // With only the duration chosen, the press must raise no question and leave the hint
        // standing.
        game.Click(panel.BanButton);
        Assert.False(game.Shows<AlertView>());
        Assert.Contains(Hint, game.Texts);

        game.Click("Küfür");
        Assert.DoesNotContain(Hint, game.Texts);
        game.Click(panel.BanButton);
        game.AnswerAlert("Evet");

        // Exactly one request went out, so the earlier press without a reason sent nothing.
        var ban = Assert.Single(game.Sent("$BUFS"));
        Assert.Equal((mode, minutes, "Küfür"), (ban.GetInt("banMode"), ban.GetInt("duration"), ban.GetString("reason")));
        victim.Await<ConnectionLostEvent>();
    }

    [Fact]
    public void A_moderator_who_is_dismissed_while_the_panel_is_open_can_do_nothing_with_it()
    {
        using var salon = new SalonFixture("operator");
        salon.Arrive("oyuncu");
        var (game, panel) = (salon.Game, salon.Game.Manage("Oyuncu"));

        // The privilege is taken away after the panel has opened, so its controls are still on the
        // screen. Neither may raise a question now, and the switch must not stay on.
        game.Server.Control.SetPrivilege("operator", Privileges.Member);
        game.Click(panel.KickButton);
        game.Click(panel.BlockAllChatSwitcher.Indicator);

        Assert.False(game.Shows<AlertView>());
        Assert.False(panel.BlockAllChatSwitcher.Checked);
    }
}
