/*
 * Lists the store's goods as fixed arrays, one for each tab, built once through Pack and
 * Memberships. The same arrays are handed out at each access, so a change to an item is seen by
 * everyone who reads it.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The goods that the store knows, in the order of their tabs. The first of each tab is its best offer.</summary>
internal static class PurchaseCatalogue
{
    /// <summary>
    /// The picture's number follows the id and not the position: gem6 comes first but keeps picture
    /// 6.
    /// </summary>
    public static PurchaseItemVO[] Gems { get; } =
    [
        Pack("gem6", "2500", 6),
        Pack("gem1", "50", 1),
        Pack("gem2", "150", 2),
        Pack("gem3", "350", 3),
        Pack("gem4", "750", 4),
        Pack("gem5", "1250", 5),
    ];

    public static PurchaseItemVO[] Chips { get; } =
    [
        Pack("product7", "60.000.000", 7),
        Pack("product1", "100.000", 1),
        Pack("product2", "250.000", 2),
        Pack("product3", "500.000", 3),
        Pack("product4", "1.500.000", 4),
        Pack("product5", "5.000.000", 5),
        Pack("product6", "20.000.000", 6),
    ];

    public static PurchaseItemVO[] VIPs { get; } = Memberships("vip5", "vip1", "vip2", "vip3", "vip4");

    /// <summary>
    /// There is no vipall1, so positions here do not match those in VIPs.
    /// </summary>
    public static PurchaseItemVO[] VIPAlls { get; } = Memberships("vipall5", "vipall2", "vipall3", "vipall4");

    private static PurchaseItemVO Pack(string id, string amount, int imageId) =>
        new() { Id = id, Name = amount, ImageId = imageId };

    /// <summary>
    /// Memberships have no amount to show and share picture 1.
    /// </summary>
    private static PurchaseItemVO[] Memberships(params string[] ids) => Array.ConvertAll(ids, id => Pack(id, "", 1));
}
