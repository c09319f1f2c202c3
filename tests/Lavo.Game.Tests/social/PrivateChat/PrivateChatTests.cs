/*
 * Covers the private chat window, its blinking button and the rows of conversations in it. The
 * constructor brings the player and Sultan into one salon, and lines go through the server between
 * their two clients. HearFrom delivers a partner's line, SayPrivately types and sends one in the
 * open window, and Lines reads what is drawn. The conversations themselves are kept by the chat
 * service, so they outlive a switch of partner, a hidden window and a partner who leaves.
 */
using Assets.Core.PersistenceService;
using Assets.Core.PersistenceService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.PrivateChatViews;

namespace Lavo.Game.Tests.Social;

public sealed class PrivateChatTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    /// <summary>
    /// The account "vip", shown under the name Sultan; he is the partner in the active conversation
    /// of most tests.
    /// </summary>
    private readonly OtherPlayer _sultan;

    public PrivateChatTests()
    {
        _game.LogInAsMember();
        _game.EnterSalon();
        _sultan = _game.BringToSalon("vip");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_line_makes_the_button_blink_and_the_window_carries_the_talk_both_ways()
    {
        Assert.False(_game.Shows<PrivateChatButtonView>());
        _game.HearFrom(_sultan, "<b>selam</b>");
        var button = _game.WaitFor<PrivateChatButtonView>();
        Assert.True(button.IsBlinking);

        var chat = _game.OpenPrivateChat();
        _game.SayPrivately("<b>merhaba</b> <3");
        // Sent right after the line before it, which is too soon: it must stay in the input field
        // and not appear among the lines.
        _game.SayPrivately("çok erken");

        Assert.False(button.IsBlinking);
        Assert.Equal("Sultan", chat.UsernameText.Text);
        // Awaited on Sultan's side, so the tags and the "<3" have passed through the server
        // unchanged.
        _sultan.Await<PrivateMessageEvent>(line => line.Text == "<b>merhaba</b> <3");
        Assert.Equal(["Sultan: <b>selam</b>", "Oyuncu: <b>merhaba</b> <3"], Lines(chat));
        Assert.Equal("çok erken", chat.ChatInputField.Text);
    }

    [Fact]
    public void The_profile_card_starts_a_conversation_which_a_table_hides_but_keeps()
    {
        _game.Click(_game.OpenCardOf(_sultan).ChatButton);
        _game.SayPrivately("oynayalım mı?");
        _sultan.Await<PrivateMessageEvent>(line => line.Text == "oynayalım mı?");

        _game.GetInvitedBy(_sultan, _sultan.OpenTable());
        _game.Click("Kabul");
        _game.WaitFor<IngameView>();
        _game.Run(1);
        // The table hides the window without ending the conversation, which the next line from
        // Sultan proves.
        Assert.False(_game.Shows<PrivateChatView>());

        _game.HearFrom(_sultan, "hoş geldin");
        // The line arrives at the table and brings the window back, with what was said in the
        // salon still above it.
        Assert.Equal(["Oyuncu: oynayalım mı?", "Sultan: hoş geldin"], Lines(_game.WaitFor<PrivateChatView>()));
    }

    [Fact]
    public void A_switch_draws_the_last_fifty_lines_and_later_ones_are_only_added()
    {
        // Opening the window draws 50 of the 51 lines, so "1" is dropped.
        for (var line = 1; line <= 51; line++)
            _game.HearFrom(_sultan, $"{line}");
        var chat = _game.OpenPrivateChat();

        _game.HearFrom(_sultan, "52");

        Assert.Equal(Enumerable.Range(2, 51).Select(line => $"Sultan: {line}"), Lines(chat));
    }

    [Fact]
    public void Another_partner_s_row_blinks_until_chosen_and_closing_the_last_row_ends_the_window()
    {
        var chat = OpenChat();
        var second = _game.BringToSalon("2");
        _game.HearFrom(second, "orada mısın?");
        // Choosing Sultan makes sure that the other conversation is not the active one, as its row
        // has to blink.
        _game.Click(_game.ConversationWith(_sultan).Button);
        var row = _game.ConversationWith(second);
        Assert.True(row.HasUnreadAnimation());

        _game.Click(row.Button);
        Assert.False(row.HasUnreadAnimation());
        Assert.Equal(["Deneme: orada mısın?"], Lines(chat));

        _game.Click(row.CloseButton);
        // Closing the active row moves on to the conversation that is left.
        Assert.Equal(["Sultan: selam"], Lines(chat));

        _game.Click(_game.ConversationWith(_sultan).CloseButton);
        Assert.True(chat.IsDestroyed);
        // Closing a row ends its conversation in the service too, not just in the window.
        Assert.Empty(_game.Service<IChatService>().GetPrivateChats());
    }

    [Fact]
    public void An_empty_line_is_refused_and_the_typing_goes_on_afterwards()
    {
        var chat = OpenChat();

        _game.SayPrivately("");
        Assert.Equal("Mesaj alanını boş bıraktınız.", _game.AnswerAlert("KAPAT"));
        // Works without a new click into the window, so closing the alert must leave the chat
        // ready for typing.
        _game.SayPrivately("pardon");

        Assert.Equal(["Sultan: selam", "Oyuncu: pardon"], Lines(chat));
    }

    [Fact]
    public void Nudges_are_five_seconds_apart()
    {
        var chat = OpenChat();

        _game.Click(chat.VibrationButton);
        // After 4.5 seconds the second nudge is refused with a notice in the chat, and no $V is
        // sent.
        _game.Run(4.5);
        _game.Click(chat.VibrationButton);
        Assert.Single(_game.Sent("$V"));
        Assert.Equal(["Oyuncu: titreşim gönderdi.", "Bu sıklıkla titreşim gönderemezsiniz."], Lines(chat)[1..]);
        _sultan.AwaitReply("$V");

        // This makes five seconds since the nudge that was sent. The refused one must not start
        // the wait again, or this click would fail.
        _game.Run(0.5);
        _game.Click(chat.VibrationButton);
        Assert.Equal(2, _game.Sent("$V").Count);
    }

    [Fact]
    public void Only_the_active_partner_s_nudge_shakes_the_window_and_it_comes_to_rest_where_it_was()
    {
        var chat = OpenChat();
        var rest = chat.AnchoredPosition;

        // The other partner has no active conversation here, so his nudge must neither move the
        // window nor play the sound.
        _game.GetNudgedBy(_game.BringToSalon("2"));
        Assert.Equal(rest, chat.AnchoredPosition);

        _game.GetNudgedBy(_sultan);
        // The second nudge comes during the first shake. The window must still return to its true
        // place, not to wherever it was when the second began.
        _game.GetNudgedBy(_sultan);
        Assert.NotEqual(rest, chat.AnchoredPosition);
        _game.Run(1.1);
        Assert.Equal(rest, chat.AnchoredPosition);

        _game.Service<IPersistenceService>().SetInt(PreferenceKeys.Vibration, 0);
        _game.GetNudgedBy(_sultan);
        // Two sounds for four nudges: Sultan's first two count, while the other partner's and the
        // one after the setting was turned off stay silent.
        Assert.Equal(2, _game.SoundsPlayed.Count(sound => sound == "Vibration"));
    }

    [Fact]
    public void The_block_button_follows_the_own_block_list_for_each_partner()
    {
        var chat = OpenChat();
        var second = _game.BringToSalon("2");
        _game.HearFrom(second, "merhaba");

        _game.Click("Engelle");
        // The label changes once the block list has been updated, so this waits for it before
        // switching partners.
        _game.Until(() => chat.BlockButtonText.Text == "Engeli Aç");
        _game.Click(_game.ConversationWith(second).Button);
        Assert.Equal("Engelle", chat.BlockButtonText.Text);

        // Sent while he is blocked, so it must not turn up later when the block is lifted.
        _game.HearFrom(_sultan, "duyulmaz");
        _game.Click(_game.ConversationWith(_sultan).Button);
        _game.Click("Engeli Aç");
        _game.Until(() => chat.BlockButtonText.Text == "Engelle");
        _game.HearFrom(_sultan, "duyulur");
        Assert.Equal(["Sultan: selam", "Sultan: duyulur"], Lines(chat));
    }

    [Fact]
    public void A_partner_who_has_left_the_salon_keeps_his_name_and_lines_but_cannot_be_written_to_until_he_returns()
    {
        var chat = OpenChat();
        var second = _game.BringToSalon("2");
        _game.HearFrom(second, "merhaba");
        _game.Click(chat.ActivateButton);
        // Leaves half a line in the field, which must be cleared when Sultan goes offline.
        _game.Type("yarım");

        _sultan.Client.Send(new LeaveRoomRequest(_sultan.Client.GetRoomByName(SalonRoads.Beginners)!));
        _game.Until(() => !chat.SendButton.Interactable);
        Assert.Equal(("", "Bu kullanıcı şuan çevrimdışı."), (chat.ChatInputField.Text, chat.ChatInputField.Placeholder.Text));

        // Switching away and back draws the conversation anew, so the name and the lines must come
        // from what was kept and not from the user who has left.
        _game.Click(_game.ConversationWith(second).Button);
        _game.Click(_game.ConversationWith(_sultan).Button);
        Assert.Equal("Sultan", chat.UsernameText.Text);
        Assert.Equal(["Sultan: selam"], Lines(chat));

        _sultan.Client.Send(new JoinRoomRequest(SalonRoads.Beginners));
        _game.Until(() => chat.SendButton.Interactable);
    }

    [Fact]
    public void The_window_returns_to_where_it_was_dragged_and_once_closed_leaves_the_screen_free_until_the_next_line()
    {
        var chat = OpenChat();
        // The title of the user list serves as the grip, and the resting place is read before the
        // drag.
        var (rest, grip, move) = (chat.AnchoredPosition, chat.UserListTitle.WorldRect.Center, new Vector2(-60, -120));
        _game.Drag(grip, grip + move);
        _game.Click(chat.ActivateButton);
        // Typing lifts the window to a fixed height, away from where it was dragged.
        Assert.Equal(PrivateChatView.TypingY, chat.Y);

        _game.Click(chat.CloseButton);
        // Closing also ends the typing, so the window goes back to the dragged place, not to its
        // first one. The comparison allows for less than one unit of rounding.
        Assert.True(Vector2.Distance(rest + move, chat.AnchoredPosition) < 1);
        Assert.False(chat.Active);
        // Fails if the closed window still takes the pointer over the salon's back button.
        _game.Reach(_game.WaitFor<RoomView>().BackButton);

        _game.HearFrom(_sultan, "hey");
        Assert.True(chat.Active);
        // The line is already visible in the reopened window, so the button has nothing to
        // announce.
        Assert.False(_game.WaitFor<PrivateChatButtonView>().IsBlinking);
    }

    [Fact]
    public void Minimised_the_window_keeps_only_its_list_and_leaves_the_tables_under_the_rest_to_the_player()
    {
        var chat = OpenChat();
        var list = chat.UserListScroller.WorldRect;
        // Collects the "İzle" buttons whose centre lies within the list's rectangle and which the
        // pointer cannot reach at all while the window is at full size.
        var covered = _game.All<Button>().Where(button => HeadlessGame.TextsOf(button).Contains("İzle")
            && list.Contains(button.WorldRect.Center) && _game.FreePoint(button) is null).ToList();
        // Without a covered button the click below would prove nothing.
        Assert.NotEmpty(covered);

        _game.Click(chat.MinimizeButton);
        Assert.False(chat.ChatPanel.Active);
        // The same button must now take the click, so the minimised window no longer blocks the
        // pointer there.
        _game.Click(covered[0]);

        _game.WaitFor<IngameView>();
    }

    [Fact]
    public void With_private_chat_turned_off_the_button_leads_to_the_settings()
    {
        _game.HearFrom(_sultan, "selam");
        // Changed after the line has come in, because the button exists only once there is
        // something to read.
        _game.Service<ISmartFoxService>().Settings!.PrivateChat = 0;

        _game.Click(_game.WaitFor<PrivateChatButtonView>().Button);
        _game.Click("Ayarlar");

        _game.WaitFor<SettingsView>();
        Assert.False(_game.Shows<PrivateChatView>());
    }

    /// <summary>
    /// Reads the texts under the scroller in order, so notices without a sender's name count as
    /// lines too.
    /// </summary>
    private static List<string> Lines(PrivateChatView chat) => HeadlessGame.TextsOf(chat.ChatListScroller);

    /// <summary>
    /// Sultan speaks first because the window is opened from the button that his line brings up.
    /// Tests that start here therefore have "Sultan: selam" as their first line.
    /// </summary>
    private PrivateChatView OpenChat()
    {
        _game.HearFrom(_sultan, "selam");
        return _game.OpenPrivateChat();
    }
}
