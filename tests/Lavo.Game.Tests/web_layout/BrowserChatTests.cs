/*
 * Plays the browser layout's table chat through a headless game: what is said at the table and in
 * the salon, the movable salon window and the rows of users. The constructor opens the browser
 * context before the table, lets the player spectate and keeps the chat view that this brings up.
 * xUnit builds a new instance for each test, so each one starts from that state, and Dispose ends
 * the salon afterwards.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.WebGL;
using Lavo.Game.Tests.Lobby;

namespace Lavo.Game.Tests.WebLayout;

public sealed class BrowserChatTests : IDisposable
{
    private const string Table = SalonFixture.Name + "1";

    private readonly SalonFixture _salon = new();
    private readonly WebGLGameChatView _chat;

    /// <summary>The player watches a table at which a resident and a robot sit.</summary>
    public BrowserChatTests()
    {
        BrowserContext.Open(Game);
        _salon.OpenTable(residents: 1, robots: 1);
        // Without this check, the view found below could have been there before the click.
        Assert.False(Game.Shows<WebGLGameChatView>());
        Game.Click(Game.TableRow(1).SpectateButton);
        _chat = Game.WaitFor<WebGLGameChatView>();
    }

    private HeadlessGame Game => _salon.Game;

    private IRoomService Rooms => Game.Service<IRoomService>();

    public void Dispose() => _salon.Dispose();

    [Fact]
    public void Each_chat_speaks_in_its_own_room_and_hears_only_that()
    {
        Game.Fill(_chat.Input, "masaya");
        Game.Press(Key.Return);
        // The text has already gone out with the first press; the exact list below holds "masaya"
        // once, so this press must send nothing.
        Game.Press(Key.Return);
        Game.Click(_chat.RoomChatButton);
        var window = Game.WaitFor<WebGLIngameRoomChatView>();
        Game.Fill(window.Input, "salona");
        Game.Click(window.SendButton);
        Game.Run(0.1);

        Assert.False(Game.Shows<AlertView>());
        Assert.Equal(["Sistem: Oyuncu masaya girdi.", "Oyuncu: masaya"], HeadlessGame.TextsOf(_chat.MessageArea));
        Assert.Equal(["Oyuncu: salona"], HeadlessGame.TextsOf(window.MessageArea));
    }

    [Fact]
    public void The_salons_window_follows_its_handle_until_release_and_can_be_closed_and_opened_again()
    {
        Game.Click(_chat.RoomChatButton);
        var window = Game.WaitFor<WebGLIngameRoomChatView>();
        var (before, grip, way) = (window.WorldPosition, Game.Reach(window.MoverButton.Node), new Vector2(-120, -40));

        Game.Drag(grip, grip + way);
        // The drag is over, so this move must not carry the window along; it has to stay at its
        // start plus the way dragged.
        Game.MovePointer(Vector2.Zero);
        Game.Frame();
        Assert.True(Vector2.Distance(before + way, window.WorldPosition) < 0.5f);

        Game.Click(window.CloseButton);
        Assert.False(window.Active);
        Game.Click(_chat.RoomChatButton);
        Assert.True(window.ActiveInHierarchy);
    }

    [Fact]
    public void Robots_and_hidden_users_get_no_row_and_leaving_the_table_empties_the_chat()
    {
        _salon.Arrive("root", hidden: true).Player.Watch(Table);
        _salon.Arrive("vip").Player.Watch(Table);
        // The query is lazy and reads the container at each use: two rows while watching, none
        // after the table is left.
        var spectators = _chat.SpectatorContainer.Children.Cast<IngameChatUserItemView>();

        // A resident and a robot sit at the table, so a single row means that the robot got none.
        Assert.Single(_chat.UserContainer.Children);
        Assert.Equal(
            [("Oyuncu", false), ("Sultan", true)],
            spectators.Select(row => (row.UsernameText.Text, row.VIPIconFemale.Active)));
        // The hidden user is missing from the rows only; the arrival is still announced.
        Assert.Contains("Sistem: Yönetici masaya girdi.", HeadlessGame.TextsOf(_chat.MessageArea));

        Rooms.LeaveGame();
        Game.WaitUntilGone<WebGLGameChatView>();

        Assert.Empty(_chat.MessageArea.Content.Children.Concat(_chat.UserContainer.Children).Concat(spectators));
        Assert.False(_chat.SpectatorsRoot.Active);
    }
}
