/*
 * Holds the gift catalogue, sells from it and lists it for the store. Give finds a gift by its
 * product id, refuses or charges, then changes the receiver's shelf and publishes both players.
 * IdOf makes the ids for List and Give alike, so an id that was listed finds its gift again. A
 * shelf has a permanent and a temporary picture, and OwnedUntil records how long each permanent
 * gift may be put on again without paying.
 */
namespace Lavo.LocalServer.Store;

/// <summary>Sells the gifts that players put on each other's seats.</summary>
public sealed class GiftShop(Zone zone)
{
    /// <summary>
    /// Counted from the purchase, not from when the gift is put on.
    /// </summary>
    private static readonly TimeSpan PermanentFor = TimeSpan.FromDays(30);

    /// <summary>Within each of the client's tabs, in the order they are shown.</summary>
    private static readonly Gift[] Gifts =
    [
        new("empty", "Hediyeyi Kaldır", GiftShelf.NoGift),
        new("drink1", "Çay", 2, Chips: 100),
        new("drink2", "Türk Kahvesi", 3, Chips: 200),
        new("drink3", "Ayran", 4, Chips: 200),
        new("drink4", "Limonata", 5, Chips: 300),
        new("drink5", "Gazoz", 6, Chips: 300),
        new("food1", "Simit", 7, Chips: 150),
        new("food2", "Baklava", 8, Chips: 750),
        new("food3", "Karpuz", 9, Chips: 400),
        new("food4", "Dondurma", 10, Chips: 400),
        new("food5", "Pasta", 11, Chips: 1_000),
        new("fun1", "Nazar Boncuğu", 12, Chips: 500),
        new("fun2", "Balon", 13, Chips: 250),
        new("fun3", "Davul", 14, Chips: 1_500),
        new("fun4", "Kaplumbağa", 15, Chips: 500),
        new("flirt1", "Gül", 16, Chips: 1_000),
        new("flirt2", "Kalp", 17, Chips: 2_000),
        new("flirt3", "Oyuncak Ayı", 18, Gems: 3),
        new("flirt4", "Yüzük", 19, Gems: 10),
        new("permanent1", "Taç", 20, Gems: 25),
        new("permanent2", "Kupa", 21, Gems: 25),
        new("permanent3", "Spor Araba", 22, Gems: 50),
        new("permanent4", "Yelkenli", 23, Gems: 75),
    ];

    /// <summary>Charges the giver, puts the gift on the receiver's seat and returns its picture.</summary>
    /// <exception cref="RefusalException">Nothing was given or charged.</exception>
    public int Give(Player giver, Player receiver, string? productId)
    {
        // A null id equals no gift's id and ends in the same refusal as an unknown one.
        var gift = Array.Find(Gifts, gift => IdOf(gift) == productId) ?? throw new RefusalException("Böyle bir hediye yok.");
        if (gift.Picture == GiftShelf.NoGift && giver != receiver)
            throw new RefusalException("Yalnızca kendi hediyenizi kaldırabilirsiniz.");
        if (receiver.Account.Blocked.Contains(giver.Account))
            throw new RefusalException("Sizi engellediği için bu kişiye hediye gönderemezsiniz.");

        var shelf = receiver.Account.Gifts;
        // Free only for someone who puts on himself a gift he still owns. A gift missing from
        // OwnedUntil yields the earliest possible date, so it is charged. The crown, bought for 25
        // gems, can be put on again for nothing for 30 days and costs 25 again from the very
        // moment they end.
        if (giver != receiver || shelf.OwnedUntil.GetValueOrDefault(IdOf(gift)) <= zone.Now)
        {
            // Has to come before any change to the shelf, so that a refused payment leaves nothing
            // given.
            giver.Account.Pay(gift.Chips, gift.Gems);
            // The receiver becomes the owner, whoever paid. The new end replaces the old one: with
            // 10 days left, another purchase gives 30 days, not 40.
            if (gift.IsPermanent)
                shelf.OwnedUntil[IdOf(gift)] = zone.Now + PermanentFor;
        }

        // A permanent gift clears the temporary picture, and "no gift" clears both because its own
        // picture is NoGift. A temporary gift leaves the permanent picture in place. Removal does
        // not touch OwnedUntil, so an owned gift can be put back on.
        if (gift.IsPermanent || gift.Picture == GiftShelf.NoGift)
            (shelf.PermanentPicture, shelf.TemporaryPicture) = (gift.Picture, GiftShelf.NoGift);
        else
            shelf.TemporaryPicture = gift.Picture;

        giver.Publish();
        receiver.Publish();
        return gift.Picture;
    }

    /// <summary>
    /// Grouping keeps the catalogue's order, and gift_order starts at 0 in each tab: "empty" is 0
    /// and drink1 is 1 among the drinks, then food1 is 0 again.
    /// </summary>
    internal DataArray List() => DataArray.Of(
        Gifts.GroupBy(gift => gift.Tab).SelectMany(tab => tab.Index()),
        entry => new DataObject
        {
            ["product_id"] = IdOf(entry.Item),
            ["product_name"] = entry.Item.Title,
            ["qx_price"] = entry.Item.Chips,
            ["gem_price"] = entry.Item.Gems,
            ["image_id"] = entry.Item.Picture,
            ["gift_order"] = entry.Index,
        });

    private string IdOf(Gift gift) => $"{zone.Settings.ApplicationId}.{gift.Name}";

    private sealed record Gift(string Name, string Title, int Picture, int Chips = 0, int Gems = 0)
    {
        /// <summary>Its name without the number. "No gift" is the first of the drinks.</summary>
        public string Tab => Picture == GiftShelf.NoGift ? "drink" : string.Concat(Name.TakeWhile(char.IsLetter));

        /// <summary>
        /// Follows from the name alone: "permanent1" without its digit is "permanent", so renaming
        /// a gift can change how it is sold and shown.
        /// </summary>
        public bool IsPermanent => Tab == "permanent";
    }
}
