/*
 * Raises overlays through the game's own services and signals right after the start, with no
 * login, since none of them belongs to a particular screen. Each one is taken down before the
 * next, so that it does not cover the following picture.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Core.Platform;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views;

namespace Lavo.Lab;

/// <summary>What can come up over any screen: an alert, the loading overlay and the stand-in video.</summary>
internal sealed class ShellLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        var views = game.Service<IViewManagerService>();
        var texts = game.Service<ILocalizationService>();

        game.Service<ShowAlertSignal>().Notice(texts._("Lütfen internet bağlantınızı kontrol ediniz."));
        tour.Shoot<AlertView>();
        game.Click("KAPAT");
        game.WaitUntilGone<AlertView>();

        views.ShowLoading();
        tour.Shoot<LoadingView>();
        views.HideLoading();

        var ads = game.Service<IAdNetwork>();
        ads.Initialize("tour", testMode: true);
        // The result is ignored: only the look of the video matters, and it is skipped at once.
        ads.Show("tour", onResult: _ => { });
        game.Click(tour.Shoot<StandInVideo>().SkipButton);
        game.WaitUntilGone<StandInVideo>(seconds: 1);
    }
}
