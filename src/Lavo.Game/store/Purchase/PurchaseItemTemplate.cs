/*
 * Builds the store's three kinds of tile, with fresh nodes on every call, so that PurchaseView can
 * hand the public methods to the mediator as factories. They differ in card style, name height and
 * buy button, and meet in Tile, which stacks button, name and showcase upwards from the bottom
 * edge. Whether a tile has a GemPriceText is decided here, and the mediator's PaymentType relies
 * on it to choose the visible price.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The store's tiles. They look right at whatever size their <see cref="Shelf"/> gives them.</summary>
internal static class PurchaseItemTemplate
{
    private const float Margin = 12;
    private const float ButtonHeight = 48;
    /// <summary>
    /// The name starts 12 + 48 + 4 = 64 above the tile's bottom, just clear of the button.
    /// </summary>
    private const float NameBottom = Margin + ButtonHeight + 4;
    private const float OneLine = 36;
    private const float TwoLines = 80;

    public static PurchaseItemView ChipPack() => Priced(Theme.ChipCard, Kit.Title(size: 23), OneLine);

    public static PurchaseItemView Membership() => Priced(Theme.VipCard, Kit.Title(size: 28), TwoLines);

    /// <summary>Diamonds cost money and there is no payment service, so their tile has no price and cannot be bought.</summary>
    public static PurchaseItemView GemPack()
    {
        var buy = Kit.Button(ButtonTone.Neutral, "Satın AL", height: ButtonHeight, icon: "Lock");
        buy.Interactable = false;
        // With a null gem price the mediator skips the diamond price and keeps PriceText active
        // instead, which it has set to an empty text.
        return Tile(Theme.GemCard, Kit.Title(size: 23), OneLine, buy, gemPrice: null);
    }

    private static PurchaseItemView Priced(BoxStyle style, Label name, float nameHeight)
    {
        var buy = Kit.Button(ButtonTone.Buy, height: ButtonHeight);
        buy.Caption.FontSize = 24;
        // The button's own caption doubles as the price label, so writing GemPriceText writes on
        // the button. It must be rich because the price begins with diamond markup.
        return Tile(style, name, nameHeight, buy, buy.Caption.Rich());
    }

    private static PurchaseItemView Tile(BoxStyle style, Label name, float nameHeight, Button buy, Label? gemPrice)
    {
        name.Tinted(Theme.Text).AlongBottom(nameHeight, NameBottom, 8, 8);
        var icon = new Image { Fit = ImageFit.Contain }.Stretch();
        var price = Kit.Amount().Shadowed().AlongBottom(28);
        var rays = new Image("Rays".ToSprite()) { Fit = ImageFit.Contain, Alpha = 0.7f }.Stretch();
        // The picture area reaches 8 into the name's strip: its bottom is at 64 + 36 - 8 = 92 with
        // one line and at 136 with two.
        var showcase = new Node().Stretch(6, NameBottom + nameHeight - 8, 6, 4);

        var badgeText = Kit.Title(size: 22).Tinted(Theme.Text);
        var badge = new Box(Theme.Badge).Sized(170, 38).At(Anchor.Top, 0, -8).With(badgeText.Stretch(10, 0, 10, 0));
        var bestOffer = new Node().Stretch().With(Sparkles.Layer(0.3f), badge);
        return new PurchaseItemView
        {
            Icon = icon,
            NameText = name,
            PriceText = price,
            GemPriceText = gemPrice,
            BuyButton = buy,
            Discount = bestOffer,
            DiscountText = badgeText,
            Children =
            {
                new Box(style).Stretch(),
                showcase.With(rays, icon, bestOffer, price),
                name,
                buy.AlongBottom(ButtonHeight, Margin, Margin, Margin),
            },
        };
    }
}
