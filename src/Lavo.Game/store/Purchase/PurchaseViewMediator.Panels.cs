/*
 * Fills the two panels over the store with their texts and connects their buttons. OnRegister
 * calls SetUpFeatures and SetUpGames while the store is being set up; after that only clicks drive
 * this code. ExplainSelectedTab reads selectedTab at the moment of the click, so it follows
 * whatever TabButtonClick stored last.
 */
using static Assets.Game.Scripts.Managers.SOManager;

namespace Assets.Game.Scripts.Views;

public sealed partial class PurchaseViewMediator
{
    private FeaturesPanel Features => View.VIPFeaturesContainer;

    private void SetUpFeatures()
    {
        Features.Active = false;
        Features.VipTitleText.Text = Features.FeatureButtonInFeaturesText.Text = _("VIP Özellikler");
        Features.LimitlessRoomsText.Text = _("Dolu Salonlara Girme");
        Features.VisibilityText.Text = _("Salon Listelerinde Gizlenebilme");
        Features.ColorsText.Text =
            _("<color={0}>Kullanıcı Adı</color> ve <color={1}>Yazı Rengini</color> değiştirebilme", "#fe00fe", "#0000ff");
        Features.ChatText.Text = _("Profilinize kimlerin baktığını görebilme");
        Features.AlertsText.Text = _("Çanak kırdığınızda genel sohbet alanında paylaşma");
        Features.GemTitleText.Text = _("Elmas Nedir?");
        Features.GemText.Text = _(
            "Elmas bir çeşit kredidir.\n\nMağazadan satın alarak vaya reklam izleyerek kazanabilirsiniz.\n\n"
            + "Elmaslarınızı kullanarak mağazadan QX (Chip) veya VIP'lik satın alabilir, masalarda hediye gönderebilirsiniz.");
        Features.VornVIPText.Text = _("VIP'lik avantajlarından tüm oyunlarımızda faydalanmak demektir.\n"
            + "Lavo, 101 Lavo, Gredo, Bursin 101, Fimsa ve Norve Oyunlarımızın hepsinde geçerlidir.");

        OnClick(View.VIPFeaturesButton, ExplainSelectedTab);
        OnClick(Features.VIPFeaturesButtonInFeatures, () => Features.Show(Features.VIPPanelContainer));
        OnClick(Features.VIPFeaturesCloseButton, () => Features.Active = false);
    }

    /// <summary>
    /// The default serves the VIP tab. The chip tab would land there too, but TabButtonClick hides
    /// the button that leads here while chips are shown.
    /// </summary>
    private void ExplainSelectedTab() => Features.Show(selectedTab switch
    {
        TamsirelPurchaseTab.Gem => Features.GemPanelContainer,
        TamsirelPurchaseTab.VipAll => Features.VornVIPFeaturesContainer,
        _ => Features.VIPPanelContainer,
    });

    private void SetUpGames()
    {
        var games = View.OurGames;
        View.GamesButtonText.Text = Features.GamesButtonTextInFeatures.Text = games.OurGamesTitle.Text = _("Oyunlarımız");
        foreach (var caption in games.GameButtonText)
            caption.Text = _("Git");

        OnClick(View.GamesButton, () => ShowGames(true));
        OnClick(Features.OurGamesButtonInFeature, () => ShowGames(true));
        OnClick(games.OurGamesButton, () => ShowGames(false));
        // Pairs by position: the first button opens the path of the first game. This holds because
        // the template creates the buttons from the same OperatorGame.All.
        foreach (var (button, game) in games.GameButton.Zip(OperatorGame.All))
            OnClick(button, () => Stage.Window.OpenLink(Settings.WebsiteURL + game.Path));
    }

    /// <summary>
    /// Closes the features panel in either case, so opening the games from its button replaces it,
    /// and closing the games leads back to the store itself.
    /// </summary>
    private void ShowGames(bool show) => (Features.Active, View.OurGames.Active) = (false, show);
}
