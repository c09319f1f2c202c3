/*
 * Exercises the admin screen end to end: who may open it, what its tabs refuse, and what bans,
 * privileges, room switches and marquee approvals do. Most tests log in as a moderator through
 * SalonFixture, let other players arrive as clients of the same server, and open the screen with
 * OpenAdmin. Effects are checked on three sides: in the requests sent, at the affected client and
 * in the details that DetailsOf reads back.
 */
using Assets.Game.Scripts.Views.AdminViews;
using Assets.Game.Scripts.Views.AdminViews.AdminBanViews;
using Lavo.Game.Tests.Lobby;

namespace Lavo.Game.Tests.Social;

public sealed class AdminScreenTests
{
    /// <summary>
    /// Privilege 3 is the one that sees everything, though 5 and 9 are higher numbers. These two
    /// open the screen without the root's parts, and 1 and 4 do not get the button at all.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(9, true, false)]
    [InlineData(3, true, true)]
    public void Only_senior_moderators_get_the_screen_and_only_a_root_gets_all_of_it(int privilege, bool opens, bool hasAll)
    {
        using var salon = new SalonFixture("oyuncu", game => game.Server.Control.SetPrivilege("oyuncu", privilege));

        Assert.Equal(opens, salon.View.AdminButton.ActiveInHierarchy);
        if (!opens)
            return;

        var admin = salon.Game.OpenAdmin();
        // The room tab has to be open first: ActiveInHierarchy is false for anything inside a
        // hidden tab, whatever the privilege.
        salon.Game.Click(admin.TabButtonRoom);
        Node[] rootsOwn =
        [
            admin.TabButtonPrivilege, admin.TabButtonMarquee, admin.TabRoom.HideFromListsContainer,
            admin.TabRoom.BulkUnbanContainer,
        ];
        Assert.All(rootsOwn, node => Assert.Equal(hasAll, node.ActiveInHierarchy));
        // Opening one tab closes the other.
        Assert.False(admin.TabBan.Active);
    }

    [Fact]
    public void An_incomplete_form_is_answered_by_one_alert_and_sends_nothing()
    {
        using var salon = new SalonFixture("root");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());
        (Button Tab, Button Submit, string Complaint)[] forms =
        [
            (admin.TabButtonBan, admin.TabBan.BanButton,
                "Kullanıcı adı girmelisiniz.\nSebep girmelisiniz.\nBanlama süresi seçmelisiniz."),
            (admin.TabButtonBan, admin.TabBan.UnBanButton, "Kullanıcı adı girmelisiniz."),
            (admin.TabButtonIPBan, admin.TabIPBan.ListButton, "Kullanıcı adı girmelisiniz."),
            (admin.TabButtonUser, admin.TabUser.ListButton, "Bilgileri listelenecek kullanıcı adını girmelisiniz."),
            (admin.TabButtonPrivilege, admin.TabPrivilege.ApplyButton, "Kullanıcı adı girmelisiniz.\nSeviye seçmelisiniz."),
            (admin.TabButtonRoom, admin.TabRoom.UnBanButton, "Admin adı girmelisiniz."),
        ];

        // Every form is submitted untouched. A form with several gaps lists them line by line in a
        // single alert, as the ban form does with its three complaints.
        foreach (var form in forms)
        {
            game.Click(form.Tab);
            game.Click(form.Submit);
            Assert.Equal(form.Complaint, game.AnswerAlert("KAPAT"));
        }

        // Checked once after all the forms, so a request sent by any of them under these codes
        // would show.
        Assert.All(["$LSU", "$SIU", "$GUCS", "$GOP", "$RBU"], code => Assert.Empty(game.Sent(code)));
    }

    [Fact]
    public void A_ban_by_name_throws_the_player_out_and_shows_in_his_details_until_it_is_lifted()
    {
        using var salon = new SalonFixture("operator");
        var (victim, _) = salon.Arrive("vip");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());

        game.AskToBan(admin.TabBan, "Sultan", "hile");
        Assert.False(admin.TabBan.UnBanButton.Interactable);
        Assert.Equal("Sultan isimli kullanıcıyı banlamak istediğinize emin misiniz?", game.AnswerAlert("EVET"));
        // Waits until the ban has really cut the victim's connection; otherwise the details could
        // still show him online.
        victim.Await<ConnectionLostEvent>();
        // The "-" stands for the last unbanner, as nobody has lifted a ban from him yet.
        Assert.Equal(["Çevrimdışı", "Banlı!", "Operatör", "-"], DetailsOf(game, admin, "Sultan"));

        // DetailsOf leaves the user tab open, so the ban tab must be chosen again.
        game.Click(admin.TabButtonBan);
        game.Submit(admin.TabBan.UnBanInputField, "Sultan", admin.TabBan.UnBanButton);
        game.AnswerAlert("EVET");
        // Lifting the ban keeps the name of the last banner and fills in the unbanner beside it.
        // The player stays offline, as he has not come back.
        Assert.Equal(["Çevrimdışı", "Banlı değil.", "Operatör", "Operatör"], DetailsOf(game, admin, "Sultan"));
        var sent = game.Sent("$BUFS").Select(ban => (ban.GetInt("duration"), ban.GetString("reason")));
        // Banning and lifting use the same request; a duration of 0 with an empty reason marks the
        // lifting.
        Assert.Equal([(60, "hile"), (0, "")], sent);
    }

    [Fact]
    public void A_name_that_matches_several_players_is_settled_in_a_selector_and_never_forms_markup()
    {
        using var salon = new SalonFixture("root");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());
        // One name contains a size tag, to see that it is shown letter for letter and does not
        // change the text around it.
        game.Server.Control.Account("vip").ScreenName = "<size=90>Xq";
        game.Server.Control.Account("oyuncu").ScreenName = "Xq2";

        // "Xqq" is part of neither name, while "Xq" below is found in both, even behind the tag.
        // The three cases are therefore no match, several matches, and one chosen from several.
        game.AskToBan(admin.TabBan, "Xqq", "hile");
        Assert.Equal("Kullanıcı bulunamadı.", game.AnswerAlert("KAPAT"));

        game.AskToBan(admin.TabBan, "Xq", "hile");
        Assert.Equal(["Xq2", "<size=90>Xq"], game.All<AdminBanListItem>().Select(row => row.NameText.PlainText));
        // Pressing the tab again dismisses the selector without a choice, so the ban has to be
        // asked for a second time.
        game.Click(admin.TabButtonBan);
        Assert.False(admin.TabBan.UserSelector.Active);

        game.AskToBan(admin.TabBan, "Xq", "hile");
        game.Click(game.All<AdminBanListItem>()[1]);
        Assert.StartsWith("<size=90>Xq isimli", game.AnswerAlert("EVET"));
        // The request carries the account's id, not the typed text, so the choice between similar
        // names is exact. Single also shows that the failed and the dismissed attempts sent
        // nothing.
        Assert.Equal("4", Assert.Single(game.Sent("$BUFS")).GetString("banId"));
    }

    /// <summary>
    /// Both visitors are on the same address, so looking up one of them finds the other as well.
    /// </summary>
    [Fact]
    public void An_address_is_banned_and_unbanned_once_it_has_been_looked_up()
    {
        using var salon = new SalonFixture("root");
        var (neighbour, _) = salon.Arrive("vip");
        salon.Arrive("oyuncu");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());
        var tab = admin.TabIPBan;
        game.Click(admin.TabButtonIPBan);
        // There is no address to ban before a lookup has brought one.
        Assert.False(tab.BanButton.Interactable);

        game.Submit(tab.SearchInputField, "Oyuncu", tab.ListButton);
        Assert.Contains("Sultan", HeadlessGame.TextsOf(tab.Scroller));
        Assert.EndsWith("Şuanda: Çevrimiçi", tab.DescriptionText.Text);

        game.Click(tab.BanButton);
        // Only Oyuncu was searched for, yet Sultan loses his connection too: the ban applies to
        // the address and not to the name.
        neighbour.Await<ConnectionLostEvent>();
        game.Click(tab.UnBanButton);
        Assert.Contains("Banlı değil.", DetailsOf(game, admin, "Sultan"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_names_on_an_address_are_listed_whether_they_come_as_a_typed_or_a_generic_array(bool typed)
    {
        // The server never sees the lookup, so the only answer is the one this test sends by hand,
        // in the array form under test.
        var line = new BadLine { SwallowsRequests = ["$SIU"] };
        using var game = line.StartGame();
        game.LogInAsMember("root");
        game.EnterSalon(SalonRoads.Beginners);
        var admin = game.OpenAdmin();
        var tab = admin.TabIPBan;
        game.Click(admin.TabButtonIPBan);
        game.Submit(tab.SearchInputField, "Oyuncu", tab.ListButton);
        string[] names = ["Oyuncu", "Sultan"];
        // The typed form is an ordinary string array; the generic one wraps each name as a value
        // of its own. Both must give the same list.
        DataValue list = typed ? names : DataArray.Of(names, name => name);

        game.Server.Control.Account("root").Player!.Send(
            "$SIU", new DataObject { ["id"] = "oyuncu", ["ip"] = "10.0.0.7", ["isOnline"] = true, ["userList"] = list });
        game.Run(0.1);

        Assert.Equal(names, HeadlessGame.TextsOf(tab.Scroller));
        // The hand-made answer also counts as a finished lookup, which enables the button.
        Assert.True(tab.BanButton.Interactable);
    }

    [Fact]
    public void A_root_appoints_an_operator_and_lifts_all_of_a_moderators_bans()
    {
        using var salon = new SalonFixture("root");
        var (moderator, _) = salon.Arrive("oyuncu");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());

        game.Click(admin.TabButtonPrivilege);
        game.Click("Operatör 2");
        game.Submit(admin.TabPrivilege.UsernameInputField, "Oyuncu", admin.TabPrivilege.ApplyButton);
        // The choice "Operatör 2" corresponds to privilege 5.
        Assert.Equal(5, game.Server.Control.Account("oyuncu").Privilege);

        // The ban is sent straight from the moderator's client, after his appointment, so that
        // there is a ban in his name for the root to lift.
        moderator.Send("$BUFS", new DataObject { ["banId"] = "4", ["banMode"] = 1, ["duration"] = 60, ["reason"] = "" });
        Assert.Contains("Banlı!", DetailsOf(game, admin, "Sultan"));
        game.Click(admin.TabButtonRoom);
        game.Submit(admin.TabRoom.AdminUsernameInputField, "Oyuncu", admin.TabRoom.UnBanButton);
        // The banner is the moderator and the unbanner the root, which shows that the bulk action
        // is recorded under whoever carried it out. Sultan is offline because he never logged in
        // here.
        Assert.Equal(["Çevrimdışı", "Banlı değil.", "Oyuncu", "Yönetici"], DetailsOf(game, admin, "Sultan"));
    }

    [Fact]
    public void The_room_tab_acts_on_the_salon_and_a_new_screen_shows_what_was_set()
    {
        using var salon = new SalonFixture("root");
        var (listener, room) = salon.Arrive("oyuncu");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());
        game.Click(admin.TabButtonRoom);

        game.Click(admin.TabRoom.DeleteRoomChatButton);
        // The notice is awaited at another client, so clearing the chat is seen to reach the whole
        // salon.
        listener.Await<ExtensionResponseEvent>(
            notice => notice.Parameters.ToString().Contains("temizlendi", StringComparison.Ordinal));
        game.Click(admin.TabRoom.RoomChatEnabledSwitcher.Indicator);
        game.Click(admin.TabRoom.HideFromListsSwitcher.Indicator);
        game.Click(admin.BackButton);
        // Read from the other visitor's copy of the room, which proves that the switch went
        // through the server.
        Assert.False(room.Variables["chatStatus"].AsBool());

        // A new screen starts without the old one's state and has to take both switches from what
        // was stored.
        admin = game.OpenAdmin();
        game.Click(admin.TabButtonRoom);
        Assert.False(admin.TabRoom.RoomChatEnabledSwitcher.Checked);
        Assert.True(admin.TabRoom.HideFromListsSwitcher.Checked);
    }

    [Fact]
    public void Marquee_messages_stay_approved_and_deleted_when_the_tab_is_shown_again()
    {
        using var salon = new SalonFixture("root");
        var (game, admin) = (salon.Game, salon.Game.OpenAdmin());
        game.Click(admin.TabButtonMarquee);
        game.WaitFor<AdminMarqueeListItem>();
        // These rows are kept so that the reload can be recognised by their destruction.
        var before = game.All<AdminMarqueeListItem>();

        game.Click(before[0].ApproveButton);
        game.Click(before[1].DeleteButton);
        game.Click(admin.TabButtonMarquee);
        // Without this wait the query below could still return the old rows.
        game.Until(() => before[0].IsDestroyed);

        var rows = game.All<AdminMarqueeListItem>();
        // The row approved before has lost its button, the deleted one is gone, and Şule's message
        // still waits for approval.
        Assert.Equal([("Zeynep K.", false), ("Şule D.", true), ("Kemal06", false)], rows.Select(Summary));
        // Players' messages are shown as plain text, so markup in them has no effect.
        Assert.All(rows, row => Assert.False(row.Text.IsRich));
        Assert.False(game.Shows<LoadingView>());

        // The part before the first colon is the sender's name.
        static (string, bool) Summary(AdminMarqueeListItem row) => (row.Text.Text.Split(':')[0], row.ApproveButton.Active);
    }

    [Fact]
    public void What_a_lookup_shows_of_a_player_is_in_the_moderators_language()
    {
        // Lively lobby is off, so Sultan is not among the players online.
        using var game = new HeadlessGame(new HeadlessOptions { InEnglish = true, Server = server => server with { LivelyLobby = false } });
        game.LogInAsMember("root");
        game.EnterSalon(SalonRoads.Beginners);
        var admin = game.OpenAdmin();

        // Only the first two texts are compared, because the other two hold names and not
        // translated words.
        Assert.Equal(["Offline", "Not banned."], DetailsOf(game, admin, "Sultan")[..2]);
        // The address itself is left open in the pattern, as only the wording around it matters.
        Assert.Matches("^\"Sultan\" was last seen\nat IP address .*, and is now offline$", admin.TabUser.DescriptionText.Text);
        game.Click(admin.TabButtonIPBan);
        game.Submit(admin.TabIPBan.SearchInputField, "Sultan", admin.TabIPBan.ListButton);
        Assert.EndsWith("and is now offline", admin.TabIPBan.DescriptionText.Text);
    }

    /// <summary>
    /// Looks the player up through the screen itself and returns, in this order, the online state,
    /// the ban state, the last banner and the last unbanner. It switches to the user tab and leaves
    /// it open, so a caller that goes on in another tab must select that one again.
    /// </summary>
    private static string[] DetailsOf(HeadlessGame game, AdminView admin, string name)
    {
        var tab = admin.TabUser;
        game.Click(admin.TabButtonUser);
        game.Submit(tab.UsernameInputField, name, tab.ListButton);
        return [tab.OnlineText.Text, tab.BanText.Text, tab.LastBannerText.Text, tab.LastUnBannerText.Text];
    }
}
