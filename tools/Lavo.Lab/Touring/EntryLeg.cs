/*
 * Drives the game by pointer from the splash screen to the settings page and has a picture taken
 * at each stop. Four walks run in turn, and each calls tour.Start, which disposes the game before
 * it, so no walk inherits a login or an open dialog from another. Within a walk the order is
 * binding: Shoot and WaitFor wait for a view that an earlier step must have brought up.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.HomeViews;

namespace Lavo.Lab;

/// <summary>From the splash screen through the member dialogs to the home screen, its settings and its rules.</summary>
internal sealed class EntryLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        WalkToLogin(tour);
        WalkMemberDialogs(tour);
        WalkHome(tour);
        WalkSettings(tour);
    }

    private static void WalkToLogin(Tour tour)
    {
        // The lambda reads this variable each time it is handed a link, so clearing it after the
        // splash picture lets the next link through uncut.
        var isLineDown = true;
        var game = tour.Start(options => options with { Link = link => isLineDown ? Cut(link) : link });
        tour.Shoot<SplashView>();
        isLineDown = false;
        tour.Shoot<LoginView>();

        game.SubmitMemberLogin("oyuncu", "yanlış");
        tour.Shoot<AlertView>();
    }

    private static ILink Cut(ILink link)
    {
        link.Close("The line is down.");
        return link;
    }

    private static void WalkMemberDialogs(Tour tour)
    {
        var game = tour.Start();
        game.Click(game.WaitFor<LoginView>().TamsirelLoginButton);
        game.Click(tour.Shoot<TamsirelLoginView>().TamsirelForgotPasswordButton);

        var reset = tour.Shoot<TamsirelForgotPasswordView>();
        // The sign-up button sits on the same login dialog as the forgotten password, so that
        // dialog is opened a second time.
        game.Click(reset.CloseButton);
        game.Click(game.WaitFor<LoginView>().TamsirelLoginButton);
        game.Click(game.WaitFor<TamsirelLoginView>().TamsirelSignupButton);

        var signup = game.WaitFor<TamsirelSignupView>();
        game.Fill(signup.UsernameInputField, "zeynep");
        game.Fill(signup.PasswordInputField, "lavo101");
        game.Click("Kadın");
        tour.Shoot<TamsirelSignupView>();
        game.Click(signup.CloseButton);
        // The state keeps this picture apart from the member's HomeView.png in the next walk.
        tour.Shoot<HomeView>("guest");
    }

    private static void WalkHome(Tour tour)
    {
        var game = tour.Start();
        var home = game.LogInAsMember("root");
        tour.Shoot<HomeView>();
        game.TurnToSalon("sultanvorn");
        tour.Shoot<LobbyItemView>();
        game.TurnToSalon("beyvorn");
        tour.Shoot<LobbyContainerView>();

        game.Click(home.HelpButton);
        var rules = tour.Shoot<HowToView>();
        // The first page was saved without a state, so counting starts at 2; three pages would
        // give HowToView, HowToView-page2 and HowToView-page3, after which the button is no longer
        // interactable.
        for (var page = 2; rules.NextButton.Interactable; page++)
        {
            game.Click(rules.NextButton);
            tour.Shoot<HowToView>($"page{page}");
        }

        game.Click(rules.BackButton);
        // The local server is never slow, so the lag and the wait are staged.
        game.Service<SmartFoxPingPongSignal>().Dispatch(450, new PingPongEvent(450));
        tour.Shoot<LagView>(settleSeconds: 0);
        game.Service<IViewManagerService>().ShowLoading();
        tour.Shoot<LoadingView>(settleSeconds: 0.3);
    }

    private static void WalkSettings(Tour tour)
    {
        var game = tour.Start();
        game.Click(game.LogInAsMember("vip").SettingsButton);
        var settings = game.WaitFor<SettingsView>();
        game.Click(settings.VibrationSwitcher.Indicator);
        tour.Shoot<SettingsView>();

        game.Click(settings.ColorsButton);
        game.Click(settings.NickColorButtons[7]);
        tour.Shoot<SettingsColorButtonView>();
    }
}
