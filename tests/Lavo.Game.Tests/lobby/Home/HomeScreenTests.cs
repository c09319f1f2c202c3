/*
 * Checks the home screen: its carousel of salon cards, the menu screens opened from it, the
 * player's chips and the moderators' salon. Every test gets a fresh game and logs in itself,
 * because some must first change the server, for instance by filling salons. Time passes only as
 * the tests run it, which lets them look at animations halfway and count periodic requests.
 */
namespace Lavo.Game.Tests.Lobby;

public sealed class HomeScreenTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A drag of 40 is too short to turn a card and one of 60 is enough. Even 400, more than one
    /// card's step, turns just one, and a drag to the right goes back.
    /// </summary>
    [Theory]
    [InlineData(-60, 1)]
    [InlineData(400, -1)]
    [InlineData(-40, 0)]
    public void A_drag_turns_the_carousel_by_one_card_at_most_and_taps_none(float distance, int turn)
    {
        var carousel = _game.LogInAsGuest().LobbyContainer;
        var (index, grip) = (carousel.ActiveIndex, carousel.GetActive()!.WorldRect.Center);

        _game.Drag(grip, grip + new Vector2(distance, 0));
        _game.Run(0.6);

        Assert.Equal(index + turn, carousel.ActiveIndex);
        Assert.Equal(new Vector2(0, 125), carousel.GetActive()!.AnchoredPosition);
        // The eight cards must rest exactly on their places, in whatever order they are held. A
        // card left between two places would show here.
        Assert.Equal([-975, -650, -340, 0, 340, 650, 975, 1300], carousel.Children.Select(card => card.X).Order());
        Assert.False(_game.Shows<RoomView>() || _game.Shows<LoadingView>() || carousel.Disabler.Active);
    }

    /// <summary>
    /// Attribute arguments must be constants, so each opener is given by its property's name and
    /// looked up by reflection.
    /// </summary>
    [Theory]
    [InlineData(nameof(HomeView.UserInfoPanel), typeof(ProfileView))]
    [InlineData(nameof(HomeView.LeaderboardButton), typeof(LeaderboardView))]
    [InlineData(nameof(HomeView.FriendsButton), typeof(FriendsView))]
    [InlineData(nameof(HomeView.BuyButton), typeof(PurchaseView))]
    [InlineData(nameof(HomeView.HelpButton), typeof(HowToView))]
    public void A_double_click_opens_a_menu_screen_that_stays(string opener, Type screen)
    {
        var home = _game.LogInAsGuest();
        _game.Run(1);
        var at = _game.Reach((Node)typeof(HomeView).GetProperty(opener)!.GetValue(home)!);

        _game.ClickAt(at);
        _game.Run(0.05);
        // The second click falls on the same point 0.05 seconds later, when the new screen may
        // already lie there. It must neither close that screen nor open another.
        _game.ClickAt(at);
        _game.Run(1);

        Assert.Single(_game.All<View>(), screen.IsInstanceOfType);
    }

    [Fact]
    public void The_wheel_turns_the_carousel_round_again_once_a_menu_screen_has_closed()
    {
        var home = _game.LogInAsGuest();
        _game.Click(home.HelpButton);
        _game.Click(_game.WaitFor<HowToView>().BackButton);
        Assert.Equal(1, home.LobbyContainer.ActiveIndex);

        _game.MovePointer(home.LobbyContainer.WorldRect.Center);
        // Four half steps make two whole ones: from card 1 back past 0 to 7, the last of eight.
        for (var half = 0; half < 4; half++)
            _game.Stage.Pointer.Wheel(new Vector2(0, 0.5f));

        Assert.Equal(7, home.LobbyContainer.ActiveIndex);
    }

    /// <summary>
    /// The salon with 130 players is passed over as crowded, and the one with 80 is chosen.
    /// </summary>
    [Fact]
    public void The_carousel_starts_on_the_fullest_salon_that_is_not_crowded()
    {
        _game.Server.Control.Populate("beyVorn", 130);
        _game.Server.Control.Populate("hanVorn", 80);

        Assert.Equal("hanVorn", _game.LogInAsGuest().LobbyContainer.GetActive()!.VO!.Name);
    }

    [Fact]
    public void The_cards_are_refreshed_twice_a_minute_but_only_while_they_are_shown()
    {
        var card = _game.LogInAsGuest().LobbyContainer.GetActive()!;
        var before = card.UserCountText.Text;
        _game.Server.Control.Populate(card.VO!.Name, 90);
        _game.SentMessages.Clear();

        _game.Run(31);
        Assert.Single(_game.Sent("$GL"));
        Assert.NotEqual(before, card.UserCountText.Text);

        // The messages aren't cleared again, so a single $GL after another 31 seconds means that
        // none was sent from inside the salon.
        _game.EnterSalon();
        _game.Run(31);
        Assert.Single(_game.Sent("$GL"));
        Assert.False(_game.Shows<AlertView>());
    }

    [Fact]
    public void The_chips_that_follow_the_login_are_shown_as_they_are()
    {
        var home = _game.LogInAsMember();

        Assert.Equal(("75.000", "150"), (home.PointsText.Text, home.GemsText.Text));
    }

    /// <summary>
    /// After one second the text shows neither the old nor the new amount, so it is still counting.
    /// After 2.2 seconds it must have reached the exact figure, without rounding.
    /// </summary>
    [Fact]
    public void Chips_count_up_to_the_exact_amount()
    {
        var home = _game.LogInAsMember();

        _game.Server.Control.SetChips("oyuncu", 123_456_789);
        _game.Run(1);
        Assert.DoesNotContain(home.PointsText.Text, (string[])["75.000", "123.456.789"]);

        _game.Run(1.2);
        Assert.Equal("123.456.789", home.PointsText.Text);
    }

    [Fact]
    public void Only_moderators_are_offered_their_salon()
    {
        var home = _game.LogInAsMember("vip");
        Assert.False(home.AdminVornButton.Active);
        _game.Click(home.DisconnectButton);

        _game.Click(_game.LogInAsMember("operator").AdminVornButton);

        Assert.Equal("adminVorn", _game.WaitFor<RoomView>().Room?.Name);
    }
}
