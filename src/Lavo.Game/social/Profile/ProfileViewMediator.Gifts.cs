/*
 * Builds the five tabs of gift tiles and the three store buttons, then matches the tiles with the
 * server's product list. SetUpGifts runs for every card and must come before OfferGifts, which is
 * called only for a card opened on its gift panel. The list comes from the cache in SOManager or
 * from a request, and both ways end in ApplyProductList. That method finds tiles by product id
 * through _itemViews, fills and shows them, and finally sorts them.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// The gift panel. The client knows which gifts there can be; the server's list says which are on offer, and as what.
public sealed partial class ProfileViewMediator
{
    private const string GiftListKey = "gl";
    private const string ProductIdKey = "product_id";

    /// <summary>
    /// Nineteen entries: "empty" first, then drink1 to drink18. These arrays belong to the instance
    /// because setup and the product list write to the entries; shared ones would have their ids
    /// prefixed again by the next card.
    /// </summary>
    private readonly PurchaseItemVO[] GiftDrinks = [new() { Id = "empty" }, .. Numbered("drink", 18)];
    private readonly PurchaseItemVO[] GiftFoods = Numbered("food", 10);
    private readonly PurchaseItemVO[] GiftFuns = Numbered("fun", 22);
    private readonly PurchaseItemVO[] GiftFlirts = Numbered("flirt", 18);
    private readonly PurchaseItemVO[] GiftPermanent = Numbered("permanent", 12);

    /// <summary>By product id.</summary>
    private readonly Dictionary<string, PurchaseItemView> _itemViews = [];

    [Inject] public required GameSettings GameSettings { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required MobileProductListSignal MobileProductList { get; init; }

    /// <summary>
    /// Numbers start at 1, so Numbered("food", 10) gives food1 to food10.
    /// </summary>
    private static PurchaseItemVO[] Numbered(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => new PurchaseItemVO { Id = $"{kind}{number}" })];

    private void SetUpGifts()
    {
        View.GiftTitleText.Text = _("HEDİYE AL");
        SetUpTab(0, _("İçecek"), GiftDrinks);
        SetUpTab(1, _("Yiyecek"), GiftFoods);
        SetUpTab(2, _("Eğlence"), GiftFuns);
        SetUpTab(3, _("Flört"), GiftFlirts);
        SetUpTab(4, _("Kalıcı"), GiftPermanent);
        SelectTab(0);
        SetUpStoreButton(SOManager.TamsirelPurchaseTab.Vip, _("VIP"));
        SetUpStoreButton(SOManager.TamsirelPurchaseTab.Gem, _("Elmas"));
        SetUpStoreButton(SOManager.TamsirelPurchaseTab.Chip, _("QX (Chip)"));
    }

    /// <summary>Every tile stays hidden until the server's list names its gift.</summary>
    private void OfferGifts()
    {
        // Listening starts before the request, so the reply can't be missed, and a list that
        // arrives later is applied as well.
        Listen(MobileProductList, ApplyProductList);

        // The own card always asks, since only a fresh list tells which gifts the player owns.
        if (!IsOwnCard && SOManager.productList is { } cached && cached.ContainsKey(GiftListKey))
        {
            // A cached list without the gift key is not enough and leads to a new request, so this
            // path is taken only when there are gifts to apply.
            ApplyProductList(cached);
            return;
        }

        ShowLoadingUntilReply(Waits, SmartFoxExtensionCommands.MobileProductList);
        SmartFoxService.Send(SmartFoxExtensionCommands.MobileProductList, new DataObject { ["m"] = IsOwnCard, ["g"] = true });
    }

    private void SetUpTab(int tab, string caption, PurchaseItemVO[] gifts)
    {
        View.TabButtonText[tab].Text = caption;
        View.TabButton[tab].Clicked += () => SelectTab(tab);
        foreach (var gift in gifts)
        {
            // The prefix has to be added before the id becomes a dictionary key: with the
            // application id "app", food3 is stored and sent as app.food3. A card on its profile
            // panel keeps the short ids, as it doesn't request the list.
            if (View.Gift)
                gift.Id = $"{GameSettings.ApplicationId}.{gift.Id}";

            var tile = _itemViews[gift.Id] = View.Container[tab].Add(View.GiftItemPrefab().Hidden());
            tile.VO = gift;
            OnClick(tile.BuyButton, () => SendGift(gift.Id));
        }
    }

    private void SelectTab(int tab)
    {
        // Needed for the call from setup, where no click has switched the toggle on. The loop
        // below then leaves exactly one panel active.
        View.TabButton[tab].IsOn = true;
        foreach (var (index, panel) in View.TabPanel.Index())
            panel.Active = index == tab;
    }

    private void SetUpStoreButton(SOManager.TamsirelPurchaseTab tab, string title)
    {
        View.GiveGiftTitleText[(int)tab].Text = title;
        View.GiveGiftText[(int)tab].Text = IsOwnCard ? _("Satın Al") : _("Hediye Et");
        OnClick(View.GiftButton[(int)tab], () =>
        {
            // On another player's card the purchase is addressed to him; on the own card no
            // recipient is named. This is stored before the store opens.
            SOManager.setPurchhase(IsOwnCard ? "" : PlayerId, IsOwnCard ? "" : ScreenName, tab);
            ViewManagerService.Get<PurchaseView>();
        });
    }

    private void ApplyProductList(DataObject data)
    {
        // Kept for the next card, which can then skip the request if it shows another player.
        SOManager.productList = data;
        // A reply without the list counts as an empty one: no tile is shown and nothing fails.
        foreach (var product in data.GetArray(GiftListKey)?.Objects ?? [])
        {
            if (TileOf(product) is { } tile)
                ShowProduct(tile, product);
        }

        if (IsOwnCard)
        {
            // Owned gifts come in a list of their own, each with the time at which it ends.
            // Entries without a matching tile are skipped.
            foreach (var owned in data.GetArray("pp")?.Objects ?? [])
                TileOf(owned)?.SetTimer(owned.GetLong("end_time"));
        }

        foreach (var container in View.Container)
        {
            // Bringing tiles to the front in rising order leaves the highest last: orders 2, 1, 3
            // become 1, 2, 3. The copy made by ToList is needed because BringToFront rearranges
            // the children being read.
            foreach (var tile in container.Children.OfType<PurchaseItemView>().OrderBy(tile => tile.VO.Order).ToList())
                tile.BringToFront();
        }
    }

    /// <summary>
    /// Null when the id is missing or the client has no such gift, so the server can list products
    /// this client doesn't know.
    /// </summary>
    private PurchaseItemView? TileOf(DataObject product) => _itemViews.GetValueOrDefault(product.GetString(ProductIdKey) ?? "");

    private void ShowProduct(PurchaseItemView tile, DataObject product)
    {
        var (gems, chips, picture) = (product.GetInt("gem_price"), product.GetInt("qx_price"), product.GetInt("image_id"));
        tile.VO.Order = product.GetInt("gift_order");
        tile.NameText?.Text = product.GetString("product_name") ?? "";
        // Only one price is shown, and gems win: 5 gems and 1000 chips show 5 gems, 0 gems and
        // 1000 chips show the chips, and two zeros leave both labels blank.
        tile.GemPriceText?.Text = gems != 0 ? Markup.Diamond + gems.ToPlain() : "";
        tile.PriceText?.Text = gems == 0 && chips != 0 ? Markup.Chip + chips.ToCasual(full: false) : "";
        tile.Icon.Sprite = Images.getGift(picture);

        // "No gift" clears a seat, which a player may do only to his own.
        var clearsSeat = picture == IngamePlayerView.NoGift;
        tile.Icon.Active = !clearsSeat;
        tile.Active = !clearsSeat || IsOwnCard;
        if (clearsSeat)
            tile.NameText?.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The gift goes out with the current game as its room, and the card closes without waiting for
    /// an answer.
    /// </summary>
    private void SendGift(string productId)
    {
        var gift = new DataObject { ["u"] = PlayerId, ["p"] = productId };
        SmartFoxService.Send(SmartFoxExtensionCommands.SendGiftUserToUser, gift, RoomService.CurrentGame);
        Close();
    }
}
