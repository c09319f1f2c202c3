/*
 * Covers gifts at a table: buying them, their flight to a seat, clearing the seat and the list of
 * products behind the store. The constructor seats the player among three residents, and the tests
 * open the gift store from one of the seats. The store reads its products from the static
 * SOManager.productList, which two tests fill by hand before opening it; $MPL is the request that
 * fetches the list from the server.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.LocalServer.Tables;

namespace Lavo.Game.Tests.Social;

public sealed class GiftTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly IngameView _frame;

    public GiftTests()
    {
        // On his own turn a player's seat makes way for the timer, so the turn must never reach him.
        _game.Server.Tables.Pace = new TablePace { RobotMove = TimeSpan.FromHours(1) };
        _game.LogInAsMember();
        _game.JoinTable(_game.OpenTable(new TableSettings { Stake = 500 }, residents: 3), seat: 4);
        _frame = _game.WaitFor<IngameView>();
    }

    /// <summary>
    /// Joins the texts of a tile with spaces, so a name and its price read as "Çay 100" and a tile
    /// without a price is the bare name.
    /// </summary>
    private List<string> Tiles =>
        [.. _game.All<PurchaseItemView>().Select(tile => string.Join(" ", HeadlessGame.TextsOf(tile)))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gift_is_paid_for_and_flies_from_the_giver_to_the_receivers_seat()
    {
        // Chips and the button's resting place are read before the purchase, as both serve as the
        // measure afterwards.
        var (seat, chips) = (_frame.PlayerTop, _game.MyAccount().Chips);
        var rest = seat.GiftButton.WorldRect.Center;
        var card = _game.OpenGifts(seat);

        _game.Click("Yiyecek");
        _game.Click(_game.StoreTile("food2").BuyButton);
        // The star lights up as the flight begins, so the next checks see the gift at its start,
        // within 60 units of the giver's own seat.
        _game.Until(() => seat.StarView.Active);

        Assert.True(card.IsDestroyed);
        Assert.InRange(Vector2.Distance(seat.GiftButton.WorldRect.Center, _frame.PlayerBottom.WorldRect.Center), 0, 60);
        // Long enough for the flight to end; the button must then be back at exactly the place it
        // had before.
        _game.Run(2.1);
        Assert.Equal(rest, seat.GiftButton.WorldRect.Center);
        Assert.Same(Images.getGift(8), seat.GiftImage.Sprite);
        Assert.Equal(chips - 750, _game.MyAccount().Chips);
    }

    [Fact]
    public void Gifts_that_are_asked_for_on_the_way_out_leave_no_overlay_in_the_salon()
    {
        var gifts = _game.Reach(_frame.PlayerBottom.GiftButton);
        _game.MovePointer(gifts);
        // The press comes before the player leaves and the release after it, so the click
        // completes while the table is already being left.
        _game.Stage.Pointer.Press();

        _game.Service<IRoomService>().LeaveGame();
        _game.Stage.Pointer.Release();
        _game.Run(1);

        // The request did go out, so its reply has to be dealt with after the table is gone,
        // without opening the card or leaving the wait overlay.
        Assert.Single(_game.Sent("$MPL"));
        Assert.False(_game.Shows<ProfileView>() || _game.Shows<LoadingView>());
    }

    [Fact]
    public void The_own_card_offers_to_clear_the_seat_and_to_use_an_owned_gift_again()
    {
        _game.Click(_game.OpenGifts(_frame.PlayerBottom).TabButton[4]);
        _game.Click(_game.StoreTile("permanent1").BuyButton);
        _game.Run(2.5);

        _game.Click(_game.OpenGifts(_frame.PlayerBottom).TabButton[4]);
        // After the purchase the owned gift leads the tab and says "Kullan" where the next tile
        // has a price.
        Assert.Equal(["Taç Kullan", "Kupa 25"], Tiles[..2]);
        _game.Click("İçecek");
        _game.Click("Hediyeyi Kaldır");
        _game.Run(0.2);

        // A cleared seat shows picture 1 and no star.
        Assert.Same(Images.getGift(1), _frame.PlayerBottom.GiftImage.Sprite);
        Assert.False(_frame.PlayerBottom.StarView.Active);
        // One such request for each of the two openings of the own card, so the second list can
        // already contain the gift bought in between.
        Assert.Equal(2, _game.Sent("$MPL").Count(request => request.GetBool("m") && request.GetBool("g")));
    }

    [Fact]
    public void A_cached_list_decides_which_tiles_show_in_what_order_and_at_what_price()
    {
        // The entries stand out of order on purpose: gift_order 2, 0, 1 must come out as drink9,
        // drink5, drink3. The last two must give no tile.
        SOManager.productList = new DataObject
        {
            ["gl"] = new DataArray
            {
                Product("drink3", order: 2, chips: 1_500),
                Product("drink9", order: 0, chips: 10, gems: 7),
                Product("drink5", order: 1, picture: 99),
                Product("empty", order: 3, picture: 1),
                Product("unknown", order: 4),
            },
        };

        _game.OpenGifts(_frame.PlayerTop);

        // The gem price wins where both are set, so drink9 shows 7 and not 10; 1,500 chips are
        // shortened to 1.5K, and two zero prices leave the name alone.
        Assert.Equal(["drink9 7", "drink5", "drink3 1.5K"], Tiles);
        // Picture 99 has no image of its own and falls back to picture 0.
        Assert.Same(Images.getGift(0), _game.StoreTile("drink5").Icon.Sprite);
        Assert.Empty(_game.Sent("$MPL"));
    }

    [Fact]
    public void A_cached_list_without_gifts_is_asked_for_again()
    {
        // The list is present but lacks the "gl" key, so the store must treat it as missing and
        // ask the server.
        SOManager.productList = new DataObject { ["pl"] = new DataArray() };

        _game.OpenGifts(_frame.PlayerTop);

        Assert.Single(_game.Sent("$MPL"));
        Assert.Equal("Çay 100", Tiles[0]);
    }

    [Fact]
    public void The_store_opens_for_the_seated_player_on_the_chosen_tab()
    {
        _game.Click(_game.OpenGifts(_frame.PlayerLeft).GiftButton[2]);
        // Finding a tile of this name shows that the store opened on the tab that was chosen on
        // the card.
        _game.StoreTile("product1");

        Assert.Equal(_frame.PlayerLeft.User!.Name, SOManager.purchaseUserId);
    }

    /// <summary>
    /// Builds one entry in the shape of the server's reply. The defaults stand for a product
    /// without a price and with an ordinary picture.
    /// </summary>
    private static DataObject Product(string name, int order, int chips = 0, int gems = 0, int picture = 2) => new()
    {
        ["product_id"] = "com.lavo.lavo101." + name,
        ["product_name"] = name,
        ["qx_price"] = chips,
        ["gem_price"] = gems,
        ["image_id"] = picture,
        ["gift_order"] = order,
    };
}
