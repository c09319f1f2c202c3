/*
 * Sends the list of goods and sells the priced ones for diamonds. List answers with the products,
 * the catalogue from GiftShop and the permanent gifts the asker owns. Buy settles who receives,
 * makes every check, takes the payment, credits the receiver and publishes both accounts before
 * Confirm tells them. Both use IdOf, so a listed id is the one that Buy looks for.
 */
namespace Lavo.LocalServer.Store;

/// <summary>Lists the goods, and sells chips and VIP membership for diamonds.</summary>
internal sealed class StoreService
{
    /// <summary>Diamond packs have no price: they cost real money, and there is no payment service here.</summary>
    private static readonly Product[] Products =
    [
        Chips("product1", 100_000, price: 20),
        Chips("product2", 250_000, price: 45),
        Chips("product3", 500_000, price: 80),
        Chips("product4", 1_500_000, price: 200),
        Chips("product5", 5_000_000, price: 550),
        Chips("product6", 20_000_000, price: 1_800),
        Chips("product7", 60_000_000, price: 4_500),
        new("gem1", "50 Elmas"),
        new("gem2", "150 Elmas"),
        new("gem3", "350 Elmas"),
        new("gem4", "750 Elmas"),
        new("gem5", "1.250 Elmas"),
        new("gem6", "2.500 Elmas"),
        new("vip1", @"1 Hafta\nVIP", Price: 40, VipDays: 7),
        new("vip2", @"1 Ay\nVIP", Price: 120, VipDays: 30),
        new("vip3", @"3 Ay\nVIP", Price: 320, VipDays: 90),
        new("vip4", @"6 Ay\nVIP", Price: 580, VipDays: 180),
        new("vip5", @"12 Ay\nVIP", Price: 990, VipDays: 365),
        new("vipall2", @"1 Ay\nVorn VIP", Price: 200, VipDays: 30),
        new("vipall3", @"3 Ay\nVorn VIP", Price: 540, VipDays: 90),
        new("vipall4", @"6 Ay\nVorn VIP", Price: 980, VipDays: 180),
        new("vipall5", @"12 Ay\nVorn VIP", Price: 1_700, VipDays: 365),
    ];

    private readonly Zone _zone;

    public StoreService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$MPL", List);
        zone.Router.On("$MBP", Buy);
    }

    /// <summary>
    /// Derives the title from the number of chips, so the two cannot disagree.
    /// </summary>
    private static Product Chips(string name, int chips, int price) => new(name, $"{chips.ToAmount()} QX", price, Chips: chips);

    /// <summary>Store and gift panel share one cached list, so each answer serves both.</summary>
    private void List(ClientRequest request) => request.Sender.Send("$MPL", new DataObject
    {
        ["pl"] = DataArray.Of(Products, product => new DataObject
        {
            ["product_id"] = IdOf(product),
            ["product_name"] = product.Title,
            ["gem_price"] = product.Price,
        }),
        ["gl"] = _zone.Gifts.List(),
        ["pp"] = DataArray.Of(
            request.Sender.Account.Gifts.OwnedUntil,
            owned => new DataObject { ["product_id"] = owned.Key, ["end_time"] = owned.Value.ToUnixTimeSeconds() }),
    });

    private void Buy(ClientRequest request)
    {
        var buyer = request.Sender.Account;
        // An empty "fw" means that the buyer keeps the goods; otherwise it names the account that
        // gets them, which need not be online.
        var receiver = request.Text("fw") is { Length: > 0 } name ? _zone.Accounts.Require(name) : buyer;
        var product = Array.Find(Products, product => IdOf(product) == request.Text("id"));
        // The pattern fails for null as well as for a price of 0, so unknown ids and diamond packs
        // are refused together, as is any means of payment but "gem".
        if (product is not { Price: > 0 } || request.Text("r") != "gem")
            throw new RefusalException("Bu ürün satın alınamıyor.");
        // Subtracting from the limit avoids the overflow that adding first could cause. For
        // product7, with 60,000,000 chips, a receiver may hold at most 2,087,483,647. VIP products
        // bring no chips and always pass.
        if (receiver.Chips > int.MaxValue - product.Chips)
            throw new RefusalException("Bir hesapta bu kadar QX bulunamaz.");

        // Follows the refusals above and precedes the goods, so a payment that fails leaves the
        // receiver's account as it was.
        buyer.Pay(gems: product.Price);
        receiver.AddChips(product.Chips);
        // Every product takes both steps; a chip pack passes zero days here, and a VIP product
        // passed zero chips above.
        receiver.ExtendVip(TimeSpan.FromDays(product.VipDays));
        buyer.Publish();
        receiver.Publish();
        // The titles are verbatim strings that contain a backslash and an n as two characters. In
        // a sentence they become a space: "1 Ay\nVIP" reads "1 Ay VIP".
        Confirm(request.Sender, receiver, product.Title.Replace(@"\n", " ", StringComparison.Ordinal));
    }

    private static void Confirm(Player buyer, Account receiver, string goods)
    {
        // Compares accounts, so a buyer who entered his own name in "fw" also gets the single
        // message for himself.
        if (receiver == buyer.Account)
        {
            buyer.Tell($"{goods} hesabınıza tanımlandı. İyi eğlenceler!");
            return;
        }

        // The receiver is reached through his account because he may have no player online; the
        // buyer has just sent the request, so he is told directly.
        receiver.Notify($"{buyer.Account.ScreenName} size {goods} hediye etti.");
        buyer.Tell($"{receiver.ScreenName} isimli oyuncuya {goods} hediye ettiniz.");
    }

    /// <summary>
    /// The prefix comes from the settings, so changing ApplicationId changes every id that clients
    /// must send.
    /// </summary>
    private string IdOf(Product product) => $"{_zone.Settings.ApplicationId}.{product.Name}";

    /// <param name="Title">A backslash and an n stand for a line break.</param>
    /// <param name="Price">In diamonds.</param>
    private sealed record Product(string Name, string Title, int Price = 0, int Chips = 0, int VipDays = 0);
}
