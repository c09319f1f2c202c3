/*
 * Buys goods in the store of a headless game and compares the accounts on the local server with
 * what the screen shows. The constructor logs a member in, so a test can go straight to the store,
 * either through OpenStore or through OpenFor, which also picks the receiver and the tab. Goods
 * come from a static product list that some tests replace before the store opens. Purchases are
 * checked by the change in chips, diamonds and membership, and by the requests sent.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Managers;
using Lavo.LocalServer.Accounts;
using static Assets.Game.Scripts.Managers.SOManager;

namespace Lavo.Game.Tests.Store;

public sealed class PurchaseTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public PurchaseTests() => _game.LogInAsMember();

    private Account Me => _game.MyAccount();

    private Account Friend => _game.Server.Control.Account("Deneme");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Chips_and_membership_are_paid_for_in_diamonds()
    {
        var (chips, gems) = (Me.Chips, Me.Gems);
        var store = _game.OpenStore();
        Assert.False(store.Other.Active);
        Assert.Equal("1 Hafta\nVIP", _game.StoreTile("vip1").NameText!.Text);

        _game.Buy("vip1");
        _game.Click("KAPAT");
        _game.Click("QX (Chip)");
        _game.Buy("product1");

        // The two purchases cost 60 diamonds together, 40 and 20, and only the chip pack adds
        // chips.
        Assert.Equal((true, chips + 100_000, gems - 40 - 20), (Me.IsVip, Me.Chips, Me.Gems));
        Assert.False(_game.Shows<LoadingView>());
    }

    [Fact]
    public void Nothing_is_bought_on_a_no_or_with_too_few_diamonds()
    {
        var gems = Me.Gems;
        _game.OpenStore();
        // The tile's button is clicked directly here, since Buy would go on to complete the
        // purchase instead of leaving the question open for a no.
        _game.Click(_game.StoreTile("vip1").BuyButton);
        _game.Click("Hayır");
        _game.WaitUntilGone<AlertView>();
        Assert.Empty(_game.Sent("$MBP"));

        var answer = _game.Buy("vip5");

        // The refusal is recognised by the word for diamonds in the alert that Buy returns, in
        // whatever case it is written.
        Assert.Contains("elmas", answer.Text.Text, StringComparison.OrdinalIgnoreCase);
        Assert.Equal((false, gems), (Me.IsVip, Me.Gems));
        Assert.False(_game.Shows<LoadingView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_open_store_fetched_for_another_receiver_names_him_and_buys_for_him(bool forFriendAtLast)
    {
        var (mine, his) = (Me.Chips, Friend.Chips);
        // The store is fetched for one receiver and, while open, for the other. It must be the
        // same view, and the last receiver counts: with true the player comes first and the friend
        // second, so the friend is named and gets the 100,000 chips.
        var store = OpenFor(forFriendAtLast ? null : Friend, TamsirelPurchaseTab.Chip);
        Assert.Same(store, OpenFor(forFriendAtLast ? Friend : null, TamsirelPurchaseTab.Vip));
        var named = _game.Texts.Contains("Deneme arkadaşınız için alışveriş yapıyorsunuz.");

        _game.Buy("product1");

        Assert.Equal(forFriendAtLast, named);
        Assert.Equal(forFriendAtLast ? (0, 100_000) : (100_000, 0), (Me.Chips - mine, Friend.Chips - his));
    }

    [Fact]
    public void The_list_is_asked_for_only_while_none_with_the_stores_goods_is_cached()
    {
        // This cached list has a "gl" entry but no "pl", the key under which the store's goods are
        // listed, so the first visit has to ask. The second finds the answer cached, which leaves
        // exactly one request.
        SOManager.productList = new DataObject { ["gl"] = new DataArray() };

        for (var visit = 0; visit < 2; visit++)
        {
            var store = _game.OpenStore();
            _game.StoreTile("vip1");
            _game.Click(store.BackButton);
        }

        Assert.Equal([new DataObject { ["g"] = false }], _game.Sent("$MPL"));
    }

    [Fact]
    public void Only_goods_that_both_sides_know_are_shown()
    {
        // The game has no tile for vip99, and its other goods are missing from this list, so vip3
        // alone is left. Its price of 0 must appear as "0", not as a blank.
        SOManager.productList = new DataObject { ["pl"] = new DataArray { Listed("vip3"), Listed("vip99") } };

        _game.OpenStore();

        var tile = Assert.Single(_game.All<PurchaseItemView>());
        Assert.Equal(("vip3", "0"), (tile.NameText!.Text, tile.GemPriceText!.PlainText));

        static DataObject Listed(string id) =>
            new() { ["product_id"] = $"com.lavo.lavo101.{id}", ["product_name"] = id, ["gem_price"] = 0 };
    }

    [Theory]
    [InlineData(TamsirelPurchaseTab.Gem, "Elmas Nedir?", 6)]
    [InlineData(TamsirelPurchaseTab.Chip, null, 7)]
    [InlineData(TamsirelPurchaseTab.VipAll, "Vorn VIP Nedir?", 4)]
    public void A_tab_shows_its_own_goods_each_with_one_kind_of_price(TamsirelPurchaseTab tab, string? explanation, int goods)
    {
        // The store opens on a tab that none of the rows names, so the click always has to change
        // the tab.
        var store = OpenFor(null, TamsirelPurchaseTab.Vip);

        _game.Click(store.TabButton[(int)tab]);

        var selected = Assert.Single(store.TabButton, button => button.Find<Box>()!.Style == store.TabButtonSelected);
        Assert.Same(store.TabButton[(int)tab], selected);
        // A null explanation stands for a button without any text, for which SingleOrDefault gives
        // null.
        Assert.Equal(explanation, HeadlessGame.TextsOf(store.VIPFeaturesButton).SingleOrDefault());
        Assert.Equal(goods, _game.All<PurchaseItemView>().Count);
        // The plain price shows on the diamond tab and is hidden on the others, whose goods are
        // priced in diamonds.
        Assert.All(_game.All<PurchaseItemView>(), tile => Assert.Equal(tab == TamsirelPurchaseTab.Gem, tile.PriceText!.Active));
    }

    [Fact]
    public void Diamond_packs_have_no_price_and_cannot_be_bought()
    {
        var store = OpenFor(null, TamsirelPurchaseTab.Gem);

        _game.Click(_game.StoreTile("gem1").BuyButton);

        Assert.Equal(["50 Elmas", "Satın AL"], HeadlessGame.TextsOf(_game.StoreTile("gem1")));
        Assert.False(_game.Shows<AlertView>());
        Assert.False(store.WithGemButton.Active);
    }

    [Fact]
    public void The_all_games_page_leads_to_the_vip_features_and_to_the_games_pages()
    {
        var store = OpenFor(null, TamsirelPurchaseTab.VipAll);
        _game.Click("Vorn VIP Nedir?");
        _game.Click("VIP Özellikler");
        Assert.Contains("Dolu Salonlara Girme", _game.Texts);

        _game.Click(store.VIPFeaturesContainer.VIPFeaturesCloseButton);
        _game.Click("Vorn VIP Nedir?");
        _game.Click("Oyunlarımız");
        _game.Click(store.OurGames.GameButton[5]);

        Assert.False(_game.Shows<FeaturesPanel>());
        Assert.Equal(["http://127.0.0.1/bursin101"], _game.Window.OpenedLinks);
    }

    [Fact]
    public void An_owned_good_shows_its_price_again_when_its_time_is_up()
    {
        var (use, prices) = (new Label(), new Node());
        var tile = new PurchaseItemView { Icon = new(), BuyButton = new(), TimeText = use, TextContainer = prices };

        // The end is given in whole Unix seconds, which cuts off the clock's fraction: at 10.7 it
        // is 13, only 2.3 seconds away. The end is thus never more than 3 seconds off, and a run
        // of 3.1 passes it.
        tile.SetTimer(_game.Stage.Clock.GetUtcNow().ToUnixTimeSeconds() + 3);
        Assert.Equal(("Kullan", false), (use.Text, prices.Active));

        _game.Run(3.1);
        Assert.Equal(("", true), (use.Text, prices.Active));
        Assert.False(tile.IsTweening());
    }

    /// <summary>
    /// The receiver and the tab are set before the view is fetched, because the store takes them
    /// from SOManager. A null receiver becomes two empty names, with which the player buys for
    /// himself. The short run afterwards lets the store build its tiles.
    /// </summary>
    private PurchaseView OpenFor(Account? receiver, TamsirelPurchaseTab tab)
    {
        SOManager.setPurchhase(receiver?.Name ?? "", receiver?.ScreenName ?? "", tab);
        var store = _game.Service<IViewManagerService>().Get<PurchaseView>()!;
        _game.Run(0.1);
        return store;
    }
}
