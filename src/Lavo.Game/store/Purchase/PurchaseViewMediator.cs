using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;
using static Assets.Game.Scripts.Managers.SOManager;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows the goods that the server lists, and buys them with diamonds for the player or for a friend.</summary>
public sealed partial class PurchaseViewMediator : GameMediator<PurchaseView>
{
    private const string ProductsKey = "pl";

    private readonly Dictionary<string, PurchaseItemView> _itemViews = [];
    private TamsirelPurchaseTab selectedTab;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GameSettings Settings { get; init; }
    [Inject] public required MobileProductListSignal MobileProductList { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    protected override void OnRegister()
    {
        ShowReceiver();

        // A purchase goes to the target set last, so a store that is fetched again for someone else must name him,
        // or the player would pay for one friend while the store names another. The tab stays as he left it.
        Listen(SOManager.purchaseChanged, ShowReceiver);
        Listen(MobileProductList, OnMobileProductListSignal);
        SetUpFrame();
        SetUpFeatures();
        SetUpGames();
        InitializeIAP();
        TabButtonClick(SOManager.purchaseTab, sound: false);

        // The gift catalogue fills the same cache, with an answer that may hold gifts only.
        if (SOManager.productList is { } cached && cached.ContainsKey(ProductsKey))
        {
            OnMobileProductListSignal(cached);
            ViewManagerService.HideLoading();
        }
        else
        {
            RequestProducts();
        }
    }

    /// <summary>Without an answer the store stays empty, but it can be closed.</summary>
    private void RequestProducts()
    {
        ShowLoadingUntilReply(Waits, SmartFoxExtensionCommands.MobileProductList);
        SmartFoxService.Send(SmartFoxExtensionCommands.MobileProductList, new() { ["g"] = false });
    }

    private void ShowReceiver()
    {
        View.Other.Active = SOManager.purchaseUserId.Length > 0;
        if (View.Other.Active)
            View.Text.Text = _("{0} arkadaşınız için alışveriş yapıyorsunuz.", SOManager.purchaseUserScreenName);
    }

    private void SetUpFrame()
    {
        View.TitleText.Text = _("MAĞAZA");
        View.GemButtonText.Text = _("ELMAS");
        View.WithGemButtonText.Text = _("<sprite=\"EmojiTamsirel\" name=\"diamond\"> <size=50>ile</size>");
        OnClick(View.WithGemButton, PaymentType);
        OnClick(View.BackButton, Close);
        OnClick(View.Overlay, Close);
        foreach (var (tab, button) in View.TabButton.Index())
            button.Clicked += () => TabButtonClick((TamsirelPurchaseTab)tab, sound: true);
    }

    private void TabButtonClick(TamsirelPurchaseTab tab, bool sound)
    {
        View.FeatureButtonText.Text = tab switch
        {
            TamsirelPurchaseTab.Gem => _("Elmas Nedir?"),
            TamsirelPurchaseTab.VipAll => _("Vorn VIP Nedir?"),
            _ => _("VIP Özellikler"),
        };
        View.VIPFeaturesButton.Active = tab != TamsirelPurchaseTab.Chip;
        View.WithGemButton.Active = tab != TamsirelPurchaseTab.Gem;
        foreach (var (number, button) in View.TabButton.Index())
        {
            View.TabPanel[number].Active = number == (int)tab;
            View.Highlight(button, number == (int)tab);
        }

        selectedTab = tab;
        PaymentType();
        if (sound)
            PlayClick();
    }

    /// <summary>Whatever can be paid for in diamonds shows that price alone.</summary>
    private void PaymentType()
    {
        foreach (var tile in _itemViews.Values)
        {
            tile.GemPriceText?.Active = true;
            tile.PriceText?.Active = tile.GemPriceText is null;
        }

        View.Highlight(View.WithGemButton, selectedTab != TamsirelPurchaseTab.Gem);
    }

    /// <summary>Builds every tile, hidden until the server's list names it.</summary>
    private void InitializeIAP()
    {
        ViewManagerService.ShowLoading();
        AddTiles(PurchaseCatalogue.Chips, View.ChipContainer, View.ChipItemPrefab, View.Chips);
        AddTiles(PurchaseCatalogue.Gems, View.GemContainer, View.GemItemPrefab, View.Gems);
        AddTiles(PurchaseCatalogue.VIPs, View.VIPContainer, View.VIPItemPrefab, View.VIPs);
        AddTiles(PurchaseCatalogue.VIPAlls, View.VIPAllContainer, View.VIPItemPrefab, View.VIPs);
    }

    private void AddTiles(PurchaseItemVO[] goods, Node container, Func<PurchaseItemView> prefab, string[] sprites)
    {
        foreach (var (index, good) in goods.Index())
        {
            var tile = container.Add(prefab().Hidden());
            tile.VO = good with { Id = $"{Settings.ApplicationId}.{good.Id}" };
            tile.Discount?.Active = index == 0;
            tile.DiscountText?.Text = _("Avantaj");
            tile.PriceText?.Text = "";
            tile.Icon.Sprite = sprites[good.ImageId].ToSprite();
            OnClick(tile.BuyButton, () => OnBuyButtonClicked(tile));
            _itemViews[tile.VO.Id] = tile;
        }
    }

    private void OnMobileProductListSignal(DataObject data)
    {
        SOManager.productList = data;
        Log.Info($"PurchaseViewMediator : {data}");
        foreach (var product in data.GetArray(ProductsKey)?.Objects ?? [])
        {
            if (!_itemViews.TryGetValue(product.GetString("product_id") ?? "", out var tile))
                continue;

            tile.NameText?.Text = product.GetString("product_name")?.Replace(@"\n", "\n", StringComparison.Ordinal) ?? "";
            tile.GemPriceText?.Text = Markup.Diamond + product.GetInt("gem_price").ToPlain();
            tile.Active = tile.GemPriceText is not null || tile.PriceText is not null;
        }

        PaymentType();
    }

    private void OnBuyButtonClicked(PurchaseItemView tile) => ShowAlert.Confirm(
        _("Seçmiş olduğunuz ürün elmaslarınız ile satın alınacak devam etmek istiyor musunuz?"),
        _("Evet"),
        _("Hayır"),
        () => BuyWithDiamond(tile.VO.Id));

    /// <summary>
    /// The server answers with a system message, which also takes the loading overlay away. A lost answer takes it away as
    /// well; the purchase may have gone through all the same, and the purse will say so.
    /// </summary>
    private void BuyWithDiamond(string id)
    {
        ViewManagerService.ShowLoadingUntilAnswer(Waits);
        SmartFoxService.PurchaseCompleted(id, "", "gem", SOManager.purchaseUserId);
    }
}
