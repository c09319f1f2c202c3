/*
 * Exercises the chat panel of a table that the player owns, with its tabs for the table, the salon
 * and the users. The constructor creates the table and opens the panel, so each test starts with
 * the table's chat showing. The tests then click through the panel and compare its lists with what
 * the salon fixture heard, the requests sent and the settings stored on the server.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.IngameViews;

namespace Lavo.Game.Tests.Lobby;

public sealed class TableChatPanelTests : IDisposable
{
    private readonly SalonFixture _salon = new();
    private readonly IngameChatPanelView _panel;

    /// <summary>The player owns a table of his own making.</summary>
    public TableChatPanelTests()
    {
        // The table has to exist before its chat can be opened.
        Rooms.CreateGame(new() { ["point"] = 500, ["sc"] = 4, ["boolArr"] = new DataObject { ["cb1"] = true, ["cb2"] = true } });
        _panel = Game.OpenTableChat();
    }

    private HeadlessGame Game => _salon.Game;

    private IRoomService Rooms => Game.Service<IRoomService>();

    public void Dispose() => _salon.Dispose();

    /// <summary>
    /// The ready-made phrase goes to the table and the typed line to the salon, because the tab was
    /// switched in between. The second phrase, clicked straight after the first, is neither sent
    /// nor listed.
    /// </summary>
    [Fact]
    public void Lines_go_to_the_room_whose_tab_is_showing_and_come_back_to_its_list()
    {
        Game.Click("Bol Şanslar");
        Game.Click("Tebrikler");
        Game.Run(1.5);
        Game.Click(_panel.TabSwitcherRoomChatButton);
        Game.Click(_panel.ActivateButton);
        Game.Type("ığüşöç");
        Game.Click(_panel.SendButton);
        Game.Run(0.1);

        Assert.Equal([(Rooms.CurrentGame!.Id, "Bol Şanslar"), (Rooms.CurrentRoom!.Id, "ığüşöç")], _salon.Said);
        Assert.Contains("Bol Şanslar", Assert.Single(SalonFixture.Lines(_panel.GameChatScroller)), StringComparison.Ordinal);
        Assert.Equal(["Oyuncu: ığüşöç"], HeadlessGame.TextsOf(_panel.RoomChatScroller));

        Game.Click(_panel.CloseButton);
        Game.WaitUntilGone<IngameChatPanelView>();
        // The panel is gone by now, but its input field must also have let go of the keyboard.
        Assert.False(_panel.ChatInputField.IsFocused);
    }

    [Fact]
    public void The_switch_hides_only_the_tables_chat_and_is_saved()
    {
        Game.Click(_panel.HideChat);
        Game.Run(0.1);
        Assert.Contains("Masa sohbetiniz gizli!", Game.Texts);
        Assert.False(_panel.GameChatScroller.Active);
        // The choice is read back from the server's account, so it has been sent and not just
        // applied to the panel.
        Assert.Equal(0, Game.Server.Control.Account("oyuncu").Settings.ToData().GetInt("tableChat"));

        Game.Click(_panel.TabSwitcherRoomChatButton);
        Assert.True(_panel.RoomChatScroller.Active);
        Assert.DoesNotContain("Masa sohbetiniz gizli!", Game.Texts);
    }

    /// <summary>
    /// Three users are with the table but only two rows appear, since the hidden root gets none.
    /// The owner's own row has no action button; the spectator's has one.
    /// </summary>
    [Fact]
    public void A_hidden_root_watches_unnoticed_and_the_owner_can_ask_to_remove_anyone_else()
    {
        var table = Rooms.CurrentGame!.Name;
        _salon.Arrive("root", hidden: true).Player.Watch(table);
        var (watcher, _) = _salon.Arrive("2");
        watcher.Watch(table);
        Game.Click(_panel.TabSwitcherUserListButton);
        var rows = Game.All<IngameChatUserItemView>();
        Assert.Equal(
            [("Oyuncu", _panel.UserContainer, false), ("Deneme", _panel.SpectatorContainer, true)],
            rows.Select(row => (row.UsernameText.Text, row.Parent!, row.ActionButton.Active)));

        Game.Click(rows[1].ActionButton);
        // The request carries the watcher's account name, not the screen name that his row shows.
        Assert.Equal(watcher.Me.Name, Assert.Single(Game.Sent("$KUFG")).GetString("userName"));

        watcher.Client.Disconnect();
        Game.Until(() => rows[1].IsDestroyed);
        // Only the visible watcher's coming and going is announced; the hidden root leaves no
        // line, though he came first.
        Assert.Equal(
            ["Sistem: Deneme masaya girdi.", "Sistem: Deneme masadan ayrıldı."],
            _panel.GameChatScroller.Content.Children.Cast<Label>().Select(line => line.PlainText));
    }
}
