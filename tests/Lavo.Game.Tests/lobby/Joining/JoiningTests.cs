/*
 * Checks the ways into salons and tables and back, above all what happens when the server refuses
 * a step or does not answer. The constructor starts the game over a BadLine and logs a member in.
 * A test names in Swallows the protocol actions, or in SwallowsRequests the request codes, that
 * are to go unanswered, and must do so before it triggers them. An answer can then be supplied by
 * hand through a signal or a received message, while runs of just under or over 15 s show whether
 * a wait is still being watched.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Lavo101.Scripts.Views;

namespace Lavo.Game.Tests.Lobby;

public sealed class JoiningTests : IDisposable
{
    /// <summary>
    /// Swallows and SwallowsRequests can be set at any time during a test, and later messages are
    /// treated accordingly. The game has to be started from this object for that to work.
    /// </summary>
    private readonly BadLine _line = new();
    private readonly HeadlessGame _game;
    private readonly HomeView _home;

    public JoiningTests()
    {
        _game = _line.StartGame();
        _home = _game.LogInAsMember();
    }

    private IRoomService Rooms => _game.Service<IRoomService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_now_skips_the_salon_screen_both_ways_and_is_refused_at_a_table()
    {
        var frame = _game.PlayNow();
        // Searches the whole stage for a salon view, as the player must come to the table without
        // one being built.
        Assert.Null(_game.Stage.Root.Find<RoomView>());

        _game.Service<PlayNowSignal>().Dispatch("seriSalon");
        Assert.Matches(@"^Şuan zaten \w+ \d+ masasındasınız\.", _game.AlertText());
        _game.AnswerAlert("TAMAM");
        // The one "$PN" belongs to the first way in; the second attempt must be stopped in the
        // client.
        Assert.Single(_game.Sent("$PN"));

        _game.Click(frame.DropdownButton);
        _game.Click(frame.QuitButton);
        _game.Reach(_home.PlayNowButton);
        _game.Run(0.2);
        // Leaving must give up the salon along with the table, although the player never saw its
        // screen.
        Assert.All(Rooms.JoinedRooms, room => Assert.Equal("lobby", room.Name));

        // Entering the salon the usual way must still work after it was skipped.
        _game.EnterSalon();
    }

    /// <summary>
    /// A table in the same salon needs no unsubscription. Another salon costs one, and so does
    /// following into the same salon without a table, where the salon has to be entered anew with
    /// its screen.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 1)]
    public void Following_from_a_play_now_table_ends_where_the_friend_is_after_at_most_one_unsubscription(
        bool otherSalon, bool toTable, int unsubscriptions)
    {
        _game.PlayNow();
        var salon = Rooms.CurrentRoom!.Name;
        // Play now may lead to any salon, so the target is worked out from the one reached: for
        // another salon it is Beginners, unless the player is there already, and then "ustaVorn".
        var targetSalon = !otherSalon ? salon : salon == SalonRoads.Beginners ? "ustaVorn" : SalonRoads.Beginners;
        // Two tables without users guarantee one in the target salon that is not my own.
        _game.Server.Control.Populate(targetSalon, users: 0, tables: 2);
        var table = _game.Server.Tables.All.First(table => table.Salon.Name == targetSalon && table != _game.MyTable()).Room.Name;
        // The way to the first table is not to be counted, only the messages that the follow
        // causes.
        _game.SentMessages.Clear();

        SOManager.Follow(targetSalon, toTable ? table : null);
        if (toTable)
            _game.WaitFor<Assets.Game.Scripts.Views.IngameView>(frame => frame.Room?.Name == table);
        else
            Assert.Equal(targetSalon, _game.WaitFor<RoomView>().Room?.Name);
        _game.Run(2);

        string[] rooms = toTable ? [targetSalon, table] : [targetSalon];
        // The order matters: the salon is joined before its table. A room left over from the first
        // table would lengthen the list and fail the test.
        Assert.Equal(rooms, Rooms.JoinedRooms.Select(room => room.Name).Where(name => name != "lobby"));
        Assert.Equal(unsubscriptions, _game.SentMessages.Count(message => message.Action == ActionId.UnsubscribeGroup));
    }

    [Fact]
    public void A_table_followed_into_from_a_play_now_table_of_its_salon_leads_home_when_left()
    {
        _game.PlayNow();
        var salon = Rooms.CurrentRoom!.Name;
        _game.Server.Control.Populate(salon, users: 0, tables: 1);
        var table = _game.Server.Tables.All.First(table => table.Salon.Name == salon && table != _game.MyTable()).Room.Name;
        SOManager.Follow(salon, table);
        var frame = _game.WaitFor<Assets.Game.Scripts.Views.IngameView>(frame => frame.Room?.Name == table);

        _game.Click(frame.DropdownButton);
        _game.Click(frame.QuitButton);
        // The home button must be within reach even though a follow lay between play now and
        // leaving. The way home must not be forgotten with the change of table.
        _game.Reach(_home.PlayNowButton);
        _game.Run(0.2);

        Assert.All(Rooms.JoinedRooms, room => Assert.Equal("lobby", room.Name));
        Assert.False(_game.Shows<RoomView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_follow_from_a_play_now_table_into_its_salon_that_the_table_refuses_ends_on_the_salons_screen(bool unanswered)
    {
        _game.PlayNow();
        var salon = Rooms.CurrentRoom!.Name;
        if (unanswered)
            _line.SwallowsRequests = ["$JR"];

        // The table that he follows into has closed meanwhile.
        SOManager.Follow(salon, "A999");
        // A refusal comes within a second, whereas silence has to last beyond the 15 s after which
        // the join is given up.
        _game.Run(unanswered ? 16 : 1);

        Assert.Equal(unanswered ? "Odaya giriş zaman aşımına uğradı. Lütfen tekrar deneyiniz." : "Bu masa kapandı.", _game.AlertText());
        Assert.Equal(salon, _game.WaitFor<RoomView>().Room?.Name);
        Assert.False(_game.Shows<LoadingView>());
        // The first table has been left by now, so the salon alone must remain joined and its
        // screen takes the place of the table.
        Assert.Equal([salon], Rooms.JoinedRooms.Select(room => room.Name).Where(name => name != "lobby"));
        // A remembered table must not stay behind, or a later entry into the salon could try it
        // again.
        Assert.Null(Rooms.JoinAndPlayInfo);
    }

    [Theory]
    [InlineData(ActionId.SubscribeGroup)]
    [InlineData(ActionId.JoinRoom)]
    public void A_salon_card_refused_on_the_way_in_is_not_called_full_nor_ends_a_later_wait(ActionId refused)
    {
        const short Code = 30;
        // The real answer is held back so that the refusal dispatched below is the only one the
        // client gets.
        _line.Swallows = [refused];
        _game.Click(_game.TurnToSalon(SalonRoads.Beginners).Button);
        _game.Run(1);
        var refusal = new RefusalEvent(refused, Code, "refused");
        if (refused == ActionId.SubscribeGroup)
            _game.Service<SmartFoxRoomGroupSubscribeErrorSignal>().Dispatch(Code, "refused", refusal);
        else
            _game.Service<SmartFoxRoomJoinErrorSignal>().Dispatch(Code, "refused", refusal);
        _game.Run(0.5);
        Assert.False(_game.Shows<LoadingView>());

        (_line.Swallows, _line.SwallowsRequests) = ([], ["$PNR"]);
        _game.Click(_home.PlayNowButton);
        // The refused wait began 1.5 s before this one. Had it not been ended, its 15 s would run
        // out during these 14 and take the overlay away, while the new wait by itself still has a
        // second to go.
        _game.Run(14);

        Assert.True(_game.Shows<LoadingView>());
        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("Bu salon doludur", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("nowhere")]
    public void A_play_now_answer_that_names_no_known_salon_is_ignored_and_ends_the_wait(string? salon)
    {
        _line.SwallowsRequests = ["$PNR"];
        _game.Click(_home.PlayNowButton);
        _game.Until(() => _game.Sent("$PNR").Count > 0, seconds: 2);
        // Only what the client sends in response to the answer is to be examined.
        _game.SentMessages.Clear();

        var answer = new DataObject();
        // With null the key is missing altogether, which is a different case from an empty name.
        if (salon is not null)
            answer["rn"] = salon;
        _game.ReceiveReply("$PNR", answer);
        // Waits past the 15 s, so that neither the overlay nor a late timeout alert can go
        // unnoticed.
        _game.Run(16);

        Assert.False(_game.Shows<LoadingView>() || _game.Shows<AlertView>());
        Assert.DoesNotContain(_game.SentMessages, message => message.Action == ActionId.SubscribeGroup);
        Assert.Contains(_game.LogLines, line => line.Contains("PlayNowRequestCommand", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_a_salon_whose_unsubscription_is_refused_or_unanswered_still_goes_home(bool refused)
    {
        var salon = _game.EnterSalon();
        _line.Swallows = [ActionId.UnsubscribeGroup];

        _game.Click(salon.BackButton);
        if (refused)
        {
            const short Code = 30;
            _game.Service<SmartFoxRoomGroupUnsubscribeErrorSignal>()
                .Dispatch(Code, "refused", new RefusalEvent(ActionId.UnsubscribeGroup, Code, "refused"));
            _game.Run(0.2);
        }
        else
        {
            // Without an answer the overlay must last for 14.5 s and be gone at 15.1 s; with a
            // refusal 0.2 s are enough.
            _game.Run(14.5);
            Assert.True(_game.Shows<LoadingView>());
            _game.Run(0.6);
        }

        Assert.False(_game.Shows<LoadingView>() || _game.Shows<RoomView>());
        _game.Reach(_home.PlayNowButton);
    }

    [Fact]
    public void A_salon_that_refuses_the_player_ends_the_wait_and_is_not_called_full()
    {
        _game.Click(_game.TurnToSalon("sultanVorn").Button);

        // Runs beyond the 15 s of a wait, so that a late alert calling the salon full would be
        // caught too.
        _game.Run(16);

        Assert.False(_game.Shows<LoadingView>() || _game.Shows<RoomView>());
        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("Bu salon doludur", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(500, false)] // Too few for the stake.
    [InlineData(50, true)] // Too few for the salon itself.
    public void A_table_that_the_server_refused_is_not_created_on_a_later_way_into_its_salon(int chips, bool followsFriend)
    {
        _game.Click(_game.TurnToSalon(SalonRoads.Beginners).CreateGameButton);
        var dialog = _game.WaitFor<CreateGameView>();
        _game.Fill(dialog.BetInputField, "2000");
        // The chips are cut after the stake has been typed in and just before accepting, so that
        // it is the server that turns the table down.
        _game.MyAccount().Chips = chips;
        _game.Click(dialog.AcceptButton);
        _game.AnswerAlert("KAPAT");
        // With enough chips again nothing stands in the way of a table, so one remembered from the
        // refused attempt would really be created.
        _game.MyAccount().Chips = 75_000;
        _game.SentMessages.Clear();

        if (followsFriend)
            SOManager.Follow(SalonRoads.Beginners, roomName: null);
        else
            _game.EnterSalon();

        _game.WaitFor<RoomView>();
        // Any "$CGR" found here can stem only from the refused attempt, as the earlier messages
        // were cleared and neither way in asks for a table.
        Assert.Empty(_game.Sent("$CGR"));
    }

    [Fact]
    public void A_bet_range_that_cannot_be_read_leaves_the_stake_to_the_server()
    {
        _game.Click(_game.TurnToSalon(SalonRoads.Beginners).CreateGameButton);
        var dialog = _game.WaitFor<CreateGameView>();
        // The text has no two numbers to compare with. The client must then send the stake
        // unchecked rather than refuse it.
        Rooms.GetRoom(SalonRoads.Beginners)!.BetRange = "any";

        _game.Click(dialog.AcceptButton);

        // Getting to the table is the whole check; the wait fails if it never comes.
        _game.Until(() => Rooms.CurrentGame is not null);
    }

    [Theory]
    [InlineData("salon card", "Bu salon doludur.")]
    [InlineData("new table from a card", "Odaya giriş zaman aşımına uğradı.")]
    [InlineData("join", "Odaya giriş zaman aşımına uğradı.")]
    public void An_unanswered_subscription_or_join_ends_in_an_alert_after_fifteen_seconds(string road, string alert)
    {
        // Both steps are swallowed because the roads differ in which one comes first: the cards
        // begin with a subscription, the direct call with a join.
        _line.Swallows = [ActionId.SubscribeGroup, ActionId.JoinRoom];

        if (road == "salon card")
            _game.Click(_home.LobbyContainer.GetActive()!.Button);
        else if (road == "join")
            Rooms.JoinRoom("ustaVorn");
        else
            CreateTableFromCard();
        // At 14.8 s no alert may show yet; AlertText then has to find it shortly afterwards.
        _game.Run(14.8);

        Assert.False(_game.Shows<AlertView>());
        Assert.StartsWith(alert, _game.AlertText(), StringComparison.Ordinal);
        Assert.False(_game.Shows<LoadingView>());
    }

    [Theory]
    [InlineData("$PNR", false)]
    [InlineData("$PN", false)]
    [InlineData("$PN", true)]
    [InlineData("$CGR", false)]
    [InlineData("$CGR", true)]
    public void An_unanswered_play_now_or_create_table_ends_in_the_join_timeout(string request, bool fromSalon)
    {
        SendUnanswered(request, fromSalon);

        // SendUnanswered returns once the request has gone out, so the 14.8 s are measured from
        // about that moment.
        _game.Run(14.8);
        Assert.False(_game.Shows<AlertView>());
        Assert.StartsWith("Odaya giriş zaman aşımına uğradı.", _game.AlertText(), StringComparison.Ordinal);
        Assert.False(_game.Shows<LoadingView>());
    }

    [Theory]
    [InlineData("$PNR", false, null)]
    [InlineData("$PN", false, null)]
    [InlineData("$PN", true, null)]
    [InlineData("$CGR", false, null)]
    [InlineData("$CGR", true, null)]
    [InlineData("$PN", true, "chat")]
    public void A_plain_message_that_refuses_a_play_now_or_new_table_ends_its_join_watch_but_a_chat_line_does_not(
        string request, bool fromSalon, string? type)
    {
        const string Reason = "Puanınız bu salonda oynamak için yeterli değil.";
        const string Timeout = "Odaya giriş zaman aşımına uğradı. Lütfen tekrar deneyiniz.";
        SendUnanswered(request, fromSalon);

        var message = new DataObject { ["message"] = Reason };
        // The type is what tells a chat line from a refusal. Without it the message ends the wait,
        // with "chat" it must leave it running.
        if (type is not null)
            message["type"] = type;
        _game.ReceiveSystemMessage(message);
        _game.Run(16);

        // Compares the complete list of alerts after 16 s. A refusal that failed to end the watch
        // would add the timeout as a second entry; a chat line leaves the timeout alone.
        Assert.Equal([type is null ? Reason : Timeout], _game.All<AlertView>().Select(alert => alert.Text.PlainText));
        Assert.False(_game.Shows<LoadingView>());
    }

    [Fact]
    public void A_subscription_for_a_new_table_that_is_refused_with_an_error_gives_the_home_screen_back()
    {
        _line.Swallows = [ActionId.SubscribeGroup];
        CreateTableFromCard();
        Assert.True(_game.Shows<LoadingView>());

        const short Refused = 30;
        _game.Service<SmartFoxRoomGroupSubscribeErrorSignal>()
            .Dispatch(Refused, "refused", new RefusalEvent(ActionId.SubscribeGroup, Refused, "refused"));
        // Runs past the timeout to show that the error ended the watch as well as the overlay,
        // since no alert may follow.
        _game.Run(16);

        Assert.False(_game.Shows<LoadingView>() || _game.Shows<AlertView>());
        _game.Reach(_home.PlayNowButton);
    }

    [Fact]
    public void A_play_now_that_ends_at_a_refused_salon_raises_no_join_timeout()
    {
        // Ten chips are too few for the salon, so play now is turned away there and not at the
        // table.
        _game.MyAccount().Chips = 10;

        _game.Click(_home.PlayNowButton);
        _game.Run(16);

        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("Odaya giriş", StringComparison.Ordinal));
        Assert.False(_game.Shows<LoadingView>());
    }

    [Fact]
    public void A_wait_that_a_lost_connection_has_ended_raises_no_alert_later()
    {
        _line.Swallows = [ActionId.SubscribeGroup, ActionId.JoinRoom];
        _game.Click(_home.LobbyContainer.GetActive()!.Button);
        // Together with the tap on the card this starts a second wait, so the lost connection has
        // two to end.
        Rooms.JoinRoom("ustaVorn");

        _game.CutConnection();
        _game.Run(16);

        Assert.False(_game.Shows<AlertView>());
    }

    [Fact]
    public void A_join_error_removes_the_overlay_and_ends_the_watch()
    {
        // The overlay is put up by hand, as a direct JoinRoom is used here; the error has to
        // remove it all the same.
        _game.Service<IViewManagerService>().ShowLoading();

        Rooms.JoinRoom("nowhere");
        _game.WaitUntilGone<LoadingView>(seconds: 1);
        // A watch that the join error had left running would raise its timeout alert within these
        // 16 s.
        _game.Run(16);

        Assert.False(_game.Shows<AlertView>());
    }

    [Fact]
    public void Maintenance_is_announced_in_an_alert_that_cannot_be_closed()
    {
        // The lobby room is made up with the variable "isUpdate" set and handed to the client
        // through the join signal, so the server itself needs no maintenance state.
        var lobby = new Room(new RoomRecord(1, "lobby", "default") { Variables = [new Variable("isUpdate", true)] });

        _game.Service<SmartFoxRoomJoinSignal>().Dispatch(lobby, new RoomJoinEvent(lobby));

        Assert.StartsWith("Sistem çalışması yapılıyor.", _game.AlertText(), StringComparison.Ordinal);
        // With no button in the alert the player has no way to dismiss it.
        Assert.Empty(_game.WaitFor<AlertView>().ButtonContainer.Children);
    }

    /// <summary>
    /// Both ends of the range are allowed: 1000 and 1500 pass, 999 and 1501 do not. Covering a
    /// stake takes more than the stake itself: for 1000, a player with 1499 is refused and one with
    /// 1500 is not.
    /// </summary>
    [Theory]
    [InlineData(999, 75_000, "Bu odada en az 1000 en çok 1500 QX'lik oyun kurabilirsiniz.")]
    [InlineData(1501, 75_000, "Bu odada en az 1000 en çok 1500 QX'lik oyun kurabilirsiniz.")]
    [InlineData(1000, 1499, "Puanınız masa açmak için yeterli değil!\nQX satın alabilirsiniz.")]
    [InlineData(1000, 1500, null)]
    [InlineData(1500, 75_000, null)]
    public void A_table_is_created_only_with_a_stake_that_is_allowed_and_covered(int stake, int chips, string? refusal)
    {
        _game.Server.Control.SetChips("oyuncu", chips);
        _game.Click(_game.TurnToSalon(SalonRoads.Beginners).CreateGameButton);
        var dialog = _game.WaitFor<CreateGameView>();
        _game.Fill(dialog.BetInputField, $"{stake}");
        // The range is changed while the dialog is open, so it has to be read on accepting. The
        // blanks around the numbers must not matter.
        Rooms.GetRoom(SalonRoads.Beginners)!.BetRange = " 1000 - 1500 ";

        _game.Click(dialog.AcceptButton);
        _game.Run(1);

        Assert.Equal(refusal, _game.All<AlertView>().SingleOrDefault()?.Text.PlainText);
        // A refused stake must not reach the server at all, and an allowed one is sent exactly
        // once and unchanged.
        Assert.Equal(refusal is null ? [stake] : [], _game.Sent("$CGR").Select(settings => settings.GetInt("point")));
        // After a refusal the dialog stays open for another try; on success it gives way to the
        // table.
        Assert.Equal((refusal is null, refusal is not null), (Rooms.CurrentGame is not null, _game.Shows<CreateGameView>()));
    }

    private void CreateTableFromCard()
    {
        // Starts from the home screen, so the salon has to be subscribed to before the table can
        // be asked for. The stake that the dialog proposes is left as it is.
        _game.Click(_game.TurnToSalon(SalonRoads.Beginners).CreateGameButton);
        _game.Click(_game.WaitFor<CreateGameView>().AcceptButton);
    }

    /// <summary>Asks for a seat or a new table, from the home screen or from a salon, and lets the server not hear it.</summary>
    private void SendUnanswered(string request, bool fromSalon)
    {
        // The salon is entered before anything is swallowed, so only the request itself goes
        // unanswered. Null means that the home screen's buttons are used.
        var salon = fromSalon ? _game.EnterSalon() : null;
        _line.SwallowsRequests = [request];

        if (request == "$CGR")
        {
            if (salon is null)
            {
                CreateTableFromCard();
            }
            else
            {
                _game.Click(salon.CreateGameButton);
                _game.Click(_game.WaitFor<CreateGameView>().AcceptButton);
            }
        }
        else
        {
            _game.Click(salon?.PlayNowButton ?? _home.PlayNowButton);
        }

        // Waits until the request is really out. A caller that then supplies an answer, or
        // measures the timeout, can rely on the wait having begun.
        _game.Until(() => _game.Sent(request).Count > 0, seconds: 2);
    }
}
