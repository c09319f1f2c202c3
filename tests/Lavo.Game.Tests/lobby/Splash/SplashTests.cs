/*
 * Checks how the splash screen bridges a missing connection, at the start and after a cut. BadLine
 * lets a test take the line down and count the attempts, while CutConnection drops a connection
 * that already exists.
 */
namespace Lavo.Game.Tests.Lobby;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_tries_once_a_second_without_a_word_until_the_server_answers()
    {
        var line = new BadLine { IsDown = true };
        using var game = line.StartGame();

        // Attempts fall at 0, 1, 2, 3 and 4 seconds, which makes five; stopping at 4.9 avoids the
        // sixth.
        game.Run(4.9);
        Assert.Equal(5, line.Attempts);
        Assert.True(game.Shows<SplashView>());
        Assert.Empty(game.Texts);

        line.IsDown = false;
        game.WaitFor<LoginView>(seconds: 2);
        Assert.False(game.Shows<SplashView>());
    }

    [Fact]
    public void A_cut_line_leads_through_the_splash_back_to_the_same_account()
    {
        using var game = new HeadlessGame();
        var name = game.LogInAsGuest().NameText.Text;
        game.PlayNow();

        game.CutConnection();
        game.WaitFor<SplashView>();
        Assert.False(game.Shows<IngameView>());

        Assert.Equal(name, game.ArriveHome().NameText.Text);
        // A second pass through login must not add a second lag display.
        Assert.Single(game.All<LagView>());
        Assert.False(game.Shows<LoadingView>());
    }

    [Fact]
    public void A_line_cut_between_the_splash_and_the_login_opens_the_login_only_once_it_is_back()
    {
        var line = new BadLine();
        using var game = line.StartGame();
        game.WaitUntilGone<SplashView>();

        // The line goes down before the cut, so reconnecting fails until it is restored.
        line.IsDown = true;
        game.CutConnection();
        game.Run(2);
        Assert.False(game.Shows<LoginView>());

        line.IsDown = false;
        game.Run(2);
        // Single also rules out a login view for each failed attempt.
        Assert.Single(game.All<LoginView>());
    }
}
