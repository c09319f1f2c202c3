/*
 * Drives the friends list and friend requests through a headless client and its local server.
 * Names, friendships, chips and VIP are set on the server's side through Control, while the
 * player's own steps go through clicks on the screen. MeetInSalon prepares the tests about
 * requests, and OpenListWithFriend those that work on a row of the list. xUnit builds a new
 * instance for each test, so no game is carried from one test to the next.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.FriendsViews;

namespace Lavo.Game.Tests.Social;

public sealed class FriendsTests : IDisposable
{
    private readonly HeadlessGame _game = new(new HeadlessOptions { Server = settings => settings with { LivelyLobby = false } });

    /// <summary>
    /// Read afresh from the service at each use; the tests ask it which users the player's own
    /// client knows at that moment.
    /// </summary>
    private SocketClient Client => _game.Service<ISmartFoxService>().Client;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Friends_are_listed_in_Turkish_order_and_each_row_follows_its_own_friend()
    {
        // The names tell Turkish order from a plain ordinal one, which would give Cem, Deniz, ali,
        // Çağrı. Case must not count, and Ç has to follow C.
        foreach (var (member, name) in new[] { ("vip", "Çağrı"), ("2", "Cem"), ("kampanya", "ali"), ("operator", "Deniz") })
        {
            _game.Server.Control.Account(member).ScreenName = name;
            _game.Server.Control.Befriend("oyuncu", member);
        }

        _game.LogInAsMember();
        var screen = _game.OpenFriends();
        // Account "2" is Cem, the second row once sorted, so just index 1 may be online and offer
        // the way to him.
        _game.BringToSalon("2");
        _game.Frame();

        var rows = _game.All<FriendsListItemView>();
        Assert.Equal(["ali", "Cem", "Çağrı", "Deniz"], rows.Select(row => row.NameText.Text));
        Assert.Equal([false, true, false, false], rows.Select(row => row.Online.Active));
        Assert.Equal([false, true, false, false], rows.Select(row => row.GoButton.Interactable));
        Assert.False(screen.InviteContiner.Active);
    }

    [Fact]
    public void Repeated_requests_leave_one_question_whose_name_forms_no_markup_and_accepting_makes_friends()
    {
        _game.Server.Control.Account("vip").ScreenName = "<size=90>Dev";
        var asker = MeetInSalon();

        // Both requests arrive before the first is answered, and the second must not stack another
        // alert.
        _game.GetFriendRequestFrom(asker);
        _game.GetFriendRequestFrom(asker);
        _game.Run(1);
        // PlainText still holds the size tag, which shows that the name is drawn as typed and not
        // read as markup.
        Assert.Equal("<size=90>Dev size arkadaşlık isteği gönderdi.", Assert.Single(_game.All<AlertView>()).Text.PlainText);

        _game.Click("KABUL ET");
        // The friendship comes back from the server some time after the click, so the test polls
        // the client's list until the asker's id is in it.
        _game.Until(() => _game.Service<IFriendsService>().GetFriends().Any(friend => friend.Id == asker.Me.Name));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("he")]
    [InlineData("I")]
    public void A_declined_player_cannot_ask_again_even_after_either_of_them_has_left_the_salon(string? whoLeaves)
    {
        // With null nobody leaves, and the case checks the refusal alone; the other two put a
        // departure and a return between the refusal and the second request.
        var asker = MeetInSalon();
        _game.GetFriendRequestFrom(asker);
        _game.Click("RED ET");
        _game.WaitUntilGone<AlertView>();

        if (whoLeaves == "he")
        {
            asker.Client.Send(new LeaveRoomRequest(asker.Client.GetRoomByName(SalonRoads.Beginners)!));
            // The departure must have reached the player's client before the asker returns.
            // Otherwise the wait further down could be met by the old user entry, and nothing
            // would have been left and re-entered.
            _game.Until(() => Client.GetUserByName(asker.Me.Name) is null);
            asker.EnterSalon(SalonRoads.Beginners);
        }
        else if (whoLeaves == "I")
        {
            _game.Click(_game.WaitFor<RoomView>().BackButton);
            _game.WaitFor<HomeView>();
            _game.EnterSalon();
        }

        // After either departure the client has to know the asker again, so that the second
        // request comes from a present user.
        _game.Until(() => Client.GetUserByName(asker.Me.Name) is not null);
        _game.GetFriendRequestFrom(asker);
        _game.Run(1);

        Assert.False(_game.Shows<AlertView>());
        // Declining sends a "block" on $FR. A single message in all shows that the repeated
        // request was dropped without another answer.
        Assert.Equal("block", Assert.Single(_game.Sent("$FR")).GetString("type"));
    }

    [Fact]
    public void The_daily_chips_go_once_even_when_the_list_is_rebuilt()
    {
        var friend = OpenListWithFriend();
        var before = _game.Server.Control.Account("vip").Chips;

        _game.Click(_game.FriendRow(friend).SendButton);
        // A second friendship while the list is open changes its content, and waiting for two rows
        // proves that the list was rebuilt before the button is looked at.
        _game.Server.Control.Befriend("oyuncu", "2");
        _game.Until(() => _game.All<FriendsListItemView>().Count == 2);

        // The row is looked up again because the rebuild may have replaced the view that was
        // clicked.
        Assert.False(_game.FriendRow(friend).SendButton.Interactable);
        Assert.True(_game.Server.Control.Account("vip").Chips > before);
    }

    [Fact]
    public void A_friend_is_removed_only_after_a_yes()
    {
        _game.Server.Control.Account("vip").ScreenName = "<b>Dev";
        var friend = OpenListWithFriend();

        _game.Click(_game.FriendRow(friend).RemoveButton);
        Assert.StartsWith("<b>Dev isimli", _game.WaitFor<AlertView>().Text.PlainText);
        _game.Click("HAYIR");
        _game.Click(_game.FriendRow(friend).RemoveButton);
        // Checked while the second question is still open: neither the "HAYIR" nor the two clicks
        // on the remove button have sent anything.
        Assert.Empty(_game.Sent("$FR"));

        _game.Click("EVET");
        _game.WaitUntilGone<FriendsListItemView>();
        // He was the one friend made for this test, so his removal must bring up the note for an
        // empty list.
        Assert.True(_game.WaitFor<FriendsView>().EmptyNote.Active);
    }

    [Fact]
    public void Only_a_VIP_follows_a_friend_to_his_table()
    {
        var friend = OpenListWithFriend();
        var table = friend.OpenTable();

        // Without VIP the go button asks a question whose "Evet" leads to the store. Its back
        // button returns to the friends list, where the same row is used again.
        _game.Click(_game.FriendRow(friend).GoButton);
        _game.Click("Evet");
        _game.Click(_game.WaitFor<PurchaseView>().BackButton);

        // VIP is granted during the session, and the next click must honour it without a new
        // login.
        _game.Server.Control.GrantVip("oyuncu");
        _game.Click(_game.FriendRow(friend).GoButton);
        _game.WaitFor<IngameView>();

        Assert.Equal(table.Name, _game.Service<IRoomService>().CurrentGame?.Name);
        Assert.False(_game.Shows<FriendsView>());
    }

    [Fact]
    public void A_player_who_came_through_Facebook_can_invite_there()
    {
        _game.Click(_game.WaitFor<LoginView>().FacebookLoginButton);
        _game.ArriveHome();

        _game.Click(_game.OpenFriends().InviteButton);

        // The headless game opens no Facebook dialog, so the invitation is recognised by its text
        // in the log.
        Assert.Contains(_game.LogLines, line => line.Contains("Haydi Bursin 101 oynamaya", StringComparison.Ordinal));
    }

    private OtherPlayer MeetInSalon()
    {
        _game.LogInAsMember();
        _game.EnterSalon();
        return _game.BringToSalon("vip");
    }

    /// <summary>
    /// The friendship is made before the login and the friend enters the salon before the list
    /// opens, so his row is there and online from the start. The player himself is not taken into
    /// the salon.
    /// </summary>
    private OtherPlayer OpenListWithFriend()
    {
        _game.Server.Control.Befriend("oyuncu", "vip");
        _game.LogInAsMember();
        var friend = _game.BringToSalon("vip");
        _game.OpenFriends();
        return friend;
    }
}
