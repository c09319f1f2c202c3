using System.Globalization;

namespace Assets.Game.Scripts.Views;

/// <summary>The gifts that the server may offer, tab by tab. A product id is the application's id, "." and such a name.</summary>
internal static class GiftCatalogue
{
    public static readonly string[] GiftDrinks = ["empty", .. Numbered("drink", 18)];
    public static readonly string[] GiftFoods = Numbered("food", 10);
    public static readonly string[] GiftFuns = Numbered("fun", 22);
    public static readonly string[] GiftFlirts = Numbered("flirt", 18);
    public static readonly string[] GiftPermanent = Numbered("permanent", 12);

    private static string[] Numbered(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => kind + number.ToString(CultureInfo.InvariantCulture))];
}
