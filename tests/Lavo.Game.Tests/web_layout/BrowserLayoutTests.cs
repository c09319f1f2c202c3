/*
 * Checks the page around the game in the browser layout: how views are scaled into the container,
 * the top bar, the radio, and the bottom list of players and friends. The constructor logs a
 * member in first and then opens the page, so every test starts in the lobby with both bars
 * reachable. Facebook is replaced by a recorder that holds callbacks back, which lets a test
 * choose when and in what order answers arrive.
 */
using Assets.Core.Platform;
using Assets.Core.ViewManagerService.Services;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.RoomViews;
using Assets.Game.Scripts.WebGL;
using Assets.Game.Scripts.WebGL.BottomViews;
using Assets.Lavo101.Scripts.WebGL;

namespace Lavo.Game.Tests.WebLayout;

public sealed class BrowserLayoutTests : IDisposable
{
    private readonly GraphFacebook _facebook = new();
    private readonly HeadlessGame _game;
    private readonly HomeView _home;
    private readonly WebGLContainerView _page;

    public BrowserLayoutTests()
    {
        _game = new HeadlessGame(new HeadlessOptions { Platform = PlatformServices.StandIns() with { Facebook = _facebook } });
        _home = _game.LogInAsMember("vip");
        _page = BrowserContext.Open(_game);
    }

    private WebGLTopView Top => _game.WaitFor<WebGLTopView>();

    private WebGLBottomView Bottom => _game.WaitFor<WebGLBottomView>();

    /// <summary>
    /// Looked up afresh at each use, so a test sees the list as it is now; an index such as Rows[0]
    /// may mean another row after a refresh.
    /// </summary>
    private List<WebGLBottomListItemView> Rows => _game.All<WebGLBottomListItemView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Screens_are_fitted_into_the_container_but_for_those_that_keep_their_own_size()
    {
        var salon = _game.EnterSalon();
        _game.Run(0.1);
        // Compares sizes as vectors and allows less than one unit of difference, which leaves room
        // for rounding in the scaling.
        Assert.True(Vector2.Distance(_page.ViewContainer.WorldRect.Size, salon.WorldRect.Size) < 1);

        var users = _game.WaitFor<RoomUserListView>();
        Assert.Equal((Vector2.One, salon.UserListContainer), (users.Scale, users.Parent));

        var chat = _game.Service<IViewManagerService>().Create<PrivateChatView>()!;
        Assert.Equal(new Vector2(0.7f), chat.Scale);
        Assert.NotEqual(new Vector2(196, 130), chat.OffsetMax);

        // Sends the top bar through the same signal as a newly created view; its scale must still
        // be one, so the fitting has to pass it over.
        _game.Service<ViewCreatedSignal>().Dispatch(Top);
        Assert.Equal(Vector2.One, Top.Scale);
    }

    [Fact]
    public void The_frame_s_settings_button_is_captioned_in_the_type_of_the_bar_s_other_buttons_though_the_frame_is_smaller()
    {
        _game.EnterSalon();
        var frame = _game.CreateOwnTable();
        var caption = frame.GameSettingButton.Caption;
        // The ratio of the width in the world to the caption's own width takes in the scale of
        // every parent. A caption 100 wide that covers 80 has a scale of 0.8, so a font size of 17
        // counts as 13.6 and passes, while 16 counts as 12.8 and fails.
        var scale = caption.WorldRect.Width / caption.Width;

        Assert.Equal("Masa Ayarı", caption.Text);
        Assert.True(caption.FontSize * scale >= 13, $"{caption.FontSize} at {scale}");
    }

    [Fact]
    public void Both_containers_follow_the_height_that_they_are_told()
    {
        // One signal has to reach two separate containers, the page's own and the Lavo one.
        _game.Service<ContainerResizeHeightSignal>().Dispatch(700);

        Assert.Equal((700, 700), (_page.Container.Height, _game.WaitFor<LavoWebGLContainerView>().Container.Height));
    }

    [Fact]
    public void The_top_bar_follows_the_player_and_holds_the_carousel_while_its_dialog_is_open()
    {
        // Changed on the server while the player is logged in, so the bar must pick up the new
        // amount by itself and shorten it: 1,250,000 reads "1.25M".
        _game.Server.Control.SetChips("vip", 1_250_000);
        _game.Click(Top.BuyQXButton);
        Assert.Equal(("Sultan", "1.25M"), (Top.NameText.Text, Top.PointsText.Text));
        Assert.Equal((false, true), (Top.VIPIconMale.Active, Top.VIPIconFemale.Active));
        Assert.False(_home.LobbyContainer.Interactable);

        // Closing the dialog by way of the view manager must also release the carousel, not just a
        // click on a close button.
        _game.Service<IViewManagerService>().Destroy<PurchaseView>();
        Assert.True(_home.LobbyContainer.Interactable);

        _game.MovePointer(_game.Reach(Top.FullscreenButton));
        // Only the press is sent, with no release, so the window has to go full screen on pointer
        // down.
        _game.Stage.Pointer.Press();
        Assert.True(_game.Window.IsFullScreen);
    }

    [Fact]
    public void The_radios_drop_down_closes_at_a_click_beside_it_each_time()
    {
        var radio = _game.WaitFor<WebGLRadioView>();
        // The second round opens the list again after it was closed, and fails if the first
        // closing left the button or the overlay in a wrong state.
        for (var round = 0; round < 2; round++)
        {
            _game.Click(radio.Button);
            Assert.True(radio.Controller.Active);

            // The centre of the bottom bar lies outside the drop-down; the click must put away
            // both the list and the overlay.
            _game.ClickAt(Bottom.WorldRect.Center);
            Assert.False(radio.Controller.Active || _game.Bootstrap.Overlay.Active);
        }
    }

    [Fact]
    public void Players_are_listed_richest_first_and_a_friend_is_sent_chips_once()
    {
        // Compares the points with themselves sorted, so players with equal points may stand in
        // either order.
        Assert.Equal(Rows.Select(row => row.Item!.Points).OrderDescending(), Rows.Select(row => row.Item!.Points));
        Assert.DoesNotContain(Rows, row => row.SendButton.Active || row.InviteButton.Active);

        _game.Click(Bottom.FriendsButton);
        var friend = Rows[0].Item!.Id;
        _game.Click(Rows[0].SendButton);
        // Asks for the friends again after the gift, so the button must stay disabled through a
        // refresh of the list, not just on the row that was clicked.
        _game.Service<IFriendsService>().RequestFriends();
        _game.Run(0.1);

        Assert.Single(_game.Sent("$SQX"));
        Assert.Equal([friend], Rows.Where(row => !row.SendButton.Interactable).Select(row => row.Item!.Id));
        // No access token was set in this test, so opening the friends must not query Facebook.
        Assert.Empty(_facebook.Queries);
    }

    [Fact]
    public void Facebook_friends_follow_the_others_once_however_late_the_answers_come()
    {
        const string Answer = """{ "data": [{ "id": "fb1", "name": "Ece", "picture": { "data": { "url": "" } } }] }""";
        // Has to be set before the friends are opened, as no query goes out without a token.
        _facebook.AccessToken = "token";
        _game.Click(Bottom.FriendsButton);
        var friends = Rows.Count;
        // Friends are set twice while no query has been answered yet, so the later answers meet a
        // list that has changed in the meantime.
        _game.Service<IFriendsService>().SetFriends([]);
        _game.Service<IFriendsService>().SetFriends([]);

        // The latest query gets text that is not JSON, which must do no harm; then every query,
        // this one included, gets the same friend. The list may still grow by one row only.
        _facebook.Queries[^1]("<html>");
        _facebook.Queries.ForEach(answer => answer(Answer));
        _game.Frame();

        Assert.Equal((friends + 1, friends + 1, "Ece"), (Rows.Count, Rows[^1].Order, Rows[^1].NameText.Text));
        // The friend from Facebook is the last row, so the list is scrolled to its end before the
        // button there is clicked.
        Bottom.FriendsScroller.ScrollToEnd();
        _game.Click(Rows[^1].InviteButton);
        Assert.Equal(["Haydi Lavo oynamaya: fb1"], _facebook.Requests);
    }

    /// <summary>
    /// Records what the game asks of Facebook and answers nothing by itself, apart from Init, which
    /// completes at once. The members with empty bodies ignore their calls, so a login never
    /// reports a result.
    /// </summary>
    private sealed class GraphFacebook : IFacebook
    {
        public bool IsInitialized => true;

        public string? AccessToken { get; set; }

        public List<Action<string?>> Queries { get; } = [];

        public List<string> Requests { get; } = [];

        /// <summary>
        /// Keeps the callback and drops the query text. A test may call the same callback more than
        /// once, as with a broken answer followed by a good one.
        /// </summary>
        public void GraphGet(string query, Action<string?> onResult) => Queries.Add(onResult);

        /// <summary>
        /// Stored as the message, a colon and the recipients joined by commas; without recipients
        /// nothing follows the colon and space.
        /// </summary>
        public void AppRequest(string message, IReadOnlyList<string>? recipients = null) =>
            Requests.Add($"{message}: {string.Join(',', recipients ?? [])}");

        public void Init(Action onComplete) => onComplete();

        public void ActivateApp() { }

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult) { }

        public void LogOut() { }

        public void ShareLink(string link) { }

        public void LogAppEvent(string name, decimal? value, IDictionary<string, object?>? parameters) { }

        public void LogPurchase(decimal amount, string? currency, IDictionary<string, object?>? parameters) { }
    }
}
