/*
 * Builds the gift panel's widgets once, in the constructor, and exposes them as arrays for its
 * owner to fill. Tabs and Pages run in parallel, as do the three store arrays, so one index finds
 * everything that belongs together. Root holds the tabs and pages only; the owner has to place the
 * StoreButtons. BuildTile is separate and makes one gift tile per call.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The widgets of the card's gift panel: the tabs with their tiles, and the buttons that lead into the store.</summary>
internal sealed class GiftShelf
{
    /// <summary>
    /// Matches the five lists of GiftCatalogue.
    /// </summary>
    private const int TabCount = 5;
    private const float TabHeight = 48;

    private static readonly string[] StorePictures = ["Vip", "Diamond", "Chip"];

    public GiftShelf()
    {
        var group = new ToggleGroup();
        // One group for all the tabs ties them together. The spread into an array makes each
        // widget just once, where a lazy query would build new ones at every pass.
        Tabs = [.. Enumerable.Range(0, TabCount).Select(_ => Kit.Tab("", group, height: TabHeight).Flexible())];
        Pages = [.. Tabs.Select(_ => Kit.Tiles(cellWidth: 214, cellHeight: 193).Stretch())];
        // The pages lie over one another in the same well, which starts at 58 (48 + 10), under the
        // tabs. Which page is seen is not decided here.
        Root = new Node().With(Kit.Row(8, Tabs).AlongTop(TabHeight), Kit.Well().Stretch(top: TabHeight + 10).With(Pages));

        // Titles and actions must exist before the buttons, because BuildStoreButton looks them up
        // by index.
        StoreTitles = [.. StorePictures.Select(_ => Kit.Heading(size: 18))];
        StoreActions = [.. StorePictures.Select(_ => Kit.Heading(size: 16).Tinted(Theme.Cocoa))];
        StoreButtons = [.. StorePictures.Select(BuildStoreButton)];
    }

    public Node Root { get; }
    public Toggle[] Tabs { get; }
    public ScrollView[] Pages { get; }
    public Button[] StoreButtons { get; }
    public Label[] StoreTitles { get; }
    public Label[] StoreActions { get; }

    public static PurchaseItemView BuildTile()
    {
        var icon = Kit.Picture("Gift-0", 108, 108).At(Anchor.Top, 0, -8);
        var name = Kit.Heading(size: 19).Sized(196, 28).At(Anchor.Center, 0, -34);
        var (price, gemPrice) = (Kit.Amount().Rich(), Kit.Amount().Rich().Tinted(Theme.Sky));
        var owned = Kit.Amount().Tinted(Theme.Good);
        // Both prices fill the same space, and so do this node and the owned label in the foot.
        // Hiding TextContainer removes both prices at once and leaves the place to TimeText.
        var prices = new Node().Stretch().With(price.Stretch(), gemPrice.Stretch());
        var foot = new Node().AlongBottom(34, 10).With(prices, owned.Stretch());
        var button = new Button().Stretch().Backed(Theme.Row).With(icon, name, foot);
        return new PurchaseItemView
        {
            Icon = icon,
            BuyButton = button,
            NameText = name,
            PriceText = price,
            GemPriceText = gemPrice,
            TimeText = owned,
            TextContainer = prices,
            Children = { button },
        };
    }

    /// <summary>
    /// The face with the action takes 114 from the right (106 + 8), so the title, which stops at
    /// 120, never runs under it.
    /// </summary>
    private Button BuildStoreButton(string picture, int index) => new Button { Height = 56 }.Backed(Theme.Row).With(
        Kit.Picture(picture, 42, 42).At(Anchor.Left, 8),
        StoreTitles[index].Aligned(Anchor.Left).Stretch(left: 58, right: 120),
        new Box(Theme.FaceOf(ButtonTone.Buy)).AlongRight(106, 8, 10, 8).With(StoreActions[index].Stretch(4, 0, 4, 0)));
}
