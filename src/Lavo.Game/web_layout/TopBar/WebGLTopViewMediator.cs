/*
 * Fills the top bar with the player's name, picture, chips and VIP mark, and opens the bar's
 * dialogs. The player is drawn once on registering and again whenever his own user variables
 * change; the captions follow the language. Opening a dialog stops the home screen's carousel, and
 * the destruction of a view that holds it still frees it again.
 */
using Assets.Core.LocalizationService.Signals;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Shows the player in the top bar, and holds the home screen's carousel still under the bar's dialogs.</summary>
public sealed class WebGLTopViewMediator : GameMediator<WebGLTopView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required ViewDestroyedSignal ViewDestroyed { get; init; }
    [Inject] public required LanguageChangedSignal LanguageChanged { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }

    protected override void OnRegister()
    {
        Listen(LanguageChanged, _ => SetCaptions());
        Listen(UserVariablesUpdate, OnUserVariablesUpdate);
        Listen(ViewDestroyed, OnViewDestroyed);

        OnClick(View.BuyButton, () => Open<PurchaseView>());
        OnClick(View.BuyQXButton, () => Open<PurchaseView>());
        OnClick(View.ReportButton, () => Open<ReportView>());
        // This dialog's template is registered under the browser layout's own folder, so the
        // folder has to be named.
        OnClick(View.SettingsButton, () => Open<WebGLSettingsView>(WebGLContainerTemplate.Folder));
        // Taken on the press and not on the click, since a browser grants the full screen only
        // during a press.
        View.FullscreenButton.Pressed += OnFullscreenPressed;

        SetCaptions();
        ShowPlayer(SmartFoxService.Me);
    }

    private void SetCaptions() => (View.BuyQxButtonText.Text, View.BuyButtonText.Text) = (_("Qx Satın al"), _("Satın Al"));

    private void OnUserVariablesUpdate(User user, string[] keys, ClientEvent update)
    {
        // The signal also reports other users, whose changes must not overwrite the player's bar.
        if (SmartFoxService.IsItMe(user))
            ShowPlayer(user);
    }

    /// <summary>
    /// Accepts null, as there may be no user yet when the bar registers: the name is then empty and
    /// no VIP mark shows.
    /// </summary>
    private void ShowPlayer(User? me)
    {
        VipMarks.Show(me, View.VIPIconMale, View.VIPIconFemale);
        View.ProfilePicture.ShowPlayer(me, ProfilePictureService);
        View.NameText.Text = UserHelper.ScreenName(me) ?? "";
        View.PointsText.Text = UserHelper.Points(me).ToCasual(full: false);
    }

    private void Open<TDialog>(string? folder = null)
        where TDialog : View
    {
        // Held before the dialog is created and released in OnViewDestroyed, so a dialog opened
        // here must be one that HoldsCarouselStill recognises, or the carousel would stay still.
        SetCarouselInteractable(false);
        ViewManagerService.Create<TDialog>(folder);
    }

    private void OnFullscreenPressed()
    {
        Stage.Window.IsFullScreen = !Stage.Window.IsFullScreen;
        PlayClick();
    }

    private void OnViewDestroyed(View view)
    {
        if (HomeViewMediator.HoldsCarouselStill(view))
            SetCarouselInteractable(true);
    }

    /// <summary>
    /// Does nothing while there is no home screen, for example when a dialog is opened from
    /// elsewhere.
    /// </summary>
    private void SetCarouselInteractable(bool interactable) =>
        ViewManagerService.GetOnly<HomeView>()?.LobbyContainer.Interactable = interactable;
}
