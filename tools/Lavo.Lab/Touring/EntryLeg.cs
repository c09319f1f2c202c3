namespace Lavo.Lab;

/// <summary>From the splash screen through the member dialogs to the home screen, its settings and its rules.</summary>
internal sealed class EntryLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        WalkToLogin(tour);
        WalkMemberDialogs(tour);
        WalkHome(tour);
    }

    private static void WalkToLogin(Tour tour)
    {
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
        game.Click(reset.CloseButton);
        game.Click(game.WaitFor<LoginView>().TamsirelLoginButton);
        game.Click(game.WaitFor<TamsirelLoginView>().TamsirelSignupButton);

        var signup = game.WaitFor<TamsirelSignupView>();
        game.Fill(signup.UsernameInputField, "zeynep");
        game.Fill(signup.PasswordInputField, "lavo101");
        game.Click("Kadın");
        tour.Shoot<TamsirelSignupView>();
        game.Click(signup.CloseButton);
        tour.Shoot<HomeView>("guest");
    }

    private static void WalkHome(Tour tour)
    {
        var game = tour.Start();
        var home = game.LogInAsMember("root");
        tour.Shoot<HomeView>();
    }
}
