/*
 * Checks the ways from the login screen into the game, by guest, member, Facebook, saved or preset
 * login, and what happens when a login is refused, left unanswered or overtaken by a lost line.
 * Each test starts its own HeadlessGame, drives it by clicks and simulated seconds, and judges by
 * the shown views, the sent messages and the saved logins. Where the line is at fault, the game
 * comes from a BadLine. Its Swallows and IsDown must be set before the step they disturb and
 * undone before a login that is to succeed.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Game.Tests.Core;

namespace Lavo.Game.Tests.Lobby;

public sealed class LoginScreenTests
{
    [Fact]
    public void The_login_screen_comes_to_rest()
    {
        using var game = new HeadlessGame();
        var login = game.WaitFor<LoginView>();

        game.Run(1);

        // One second must be enough for the opening animation: no node may still be tweening or
        // carry an IUpdatable, and the buttons must have come to stand above the lower edge.
        Assert.DoesNotContain(login.Tree(), node => node.IsTweening() || node.Get<IUpdatable>() is not null);
        Assert.Null(login.Find<StarView>());
        Assert.True(login.ButtonContainer.WorldRect.Min.Y > 0);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("vip")]
    public void A_saved_login_needs_no_click_after_a_restart_until_the_player_logs_out(string? member)
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        string name;
        // The first game is disposed at the end of this statement, so the second one finds only
        // what was left in the shared folder.
        using (var first = new HeadlessGame(options))
            name = (member is null ? first.LogInAsGuest() : first.LogInAsMember(member)).NameText.Text;

        using var game = new HeadlessGame(options with { Seed = 2 });
        var home = game.ArriveHome();
        Assert.Equal(name, home.NameText.Text);
        // The sign-up button tells the two kinds of account apart: it is active for a guest and
        // inactive for a member.
        Assert.Equal(member is null, home.SignupButton.Active);
        Assert.Single(game.Sent("$DT"));

        game.Click(home.DisconnectButton);
        game.WaitFor<LoginView>();
        // Two seconds on the login screen give a saved login time to start by itself, which after
        // a logout it must not do.
        game.Run(2);
        Assert.False(game.Shows<HomeView>() || game.Shows<LoadingView>());
    }

    [Fact]
    public void Failed_logins_of_other_kinds_keep_the_guests_account()
    {
        // With the platform services unavailable, the Facebook click below fails, which gives the
        // first of the two failed logins; the wrong password gives the second.
        using var game = new HeadlessGame(new HeadlessOptions { Platform = PlatformServices.Unavailable });
        var home = game.LogInAsGuest();
        var name = home.NameText.Text;
        game.Click(home.DisconnectButton);

        game.Click(game.WaitFor<LoginView>().FacebookLoginButton);
        game.WaitUntilGone<LoadingView>();
        game.SubmitMemberLogin("oyuncu", "yanlış");
        Assert.StartsWith("Giriş yapılamadı.\n", game.AlertText(), StringComparison.Ordinal);
        game.AnswerAlert("KAPAT");

        // The same name as before shows that neither failure replaced the saved guest.
        Assert.Equal(name, game.LogInAsGuest().NameText.Text);
    }

    [Fact]
    public void A_banned_guest_is_told_so_and_the_next_member_is_not_taken_for_him()
    {
        var line = new BadLine();
        using var game = line.StartGame();
        game.Click(game.WaitFor<LoginView>().TamsirelLoginButton);
        // The login request is swallowed so that no real answer competes with the refusal that the
        // test dispatches itself.
        line.Swallows = [ActionId.Login];
        game.Click("Üye Ol");

        var refusal = new RefusalEvent(ActionId.Login, LoginErrors.Banned, "");
        game.Service<SmartFoxLoginErrorSignal>().Dispatch(refusal.Code, refusal.Message, refusal);
        Assert.StartsWith("Banlandığınız için", game.AlertText(), StringComparison.Ordinal);
        game.AnswerAlert("KAPAT");
        line.Swallows = [];

        // The refused login was started by the sign-up button, so a leftover of it would show here
        // as a guest's home screen or an opened sign-up form.
        Assert.False(game.LogInAsMember().SignupButton.Active);
        Assert.False(game.Shows<TamsirelSignupView>());
    }

    [Fact]
    public void An_unanswered_login_starts_over_after_twenty_seconds()
    {
        var line = new BadLine();
        using var game = line.StartGame();
        var login = game.WaitFor<LoginView>();
        line.Swallows = [ActionId.Login];

        game.Click(login.GuestLoginButton);
        // Just short of the twenty seconds the client must still be waiting; the splash then has
        // six more seconds to appear, which leaves room for the timeout and the restart.
        game.Run(19.8);
        Assert.True(game.Shows<LoadingView>());
        Assert.DoesNotContain(game.SentMessages, message => message.Action == ActionId.Logout);

        game.WaitFor<SplashView>(seconds: 6);
        line.Swallows = [];
        game.LogInAsGuest();
    }

    [Fact]
    public void The_custom_login_of_the_settings_needs_no_click()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Settings = settings => settings with { UseCustomLogin = true } });

        Assert.Equal("Deneme", game.ArriveHome().NameText.Text);
    }

    [Theory]
    [InlineData("while the line is down")]
    [InlineData("on the next login screen")]
    public void A_login_method_that_answers_after_its_line_was_lost_logs_nobody_in(string when)
    {
        // It holds back its result until Answer is called, so the test can place that moment after
        // the loss of the line.
        var facebook = new SlowFacebook();
        using var game = new HeadlessGame(new HeadlessOptions { Platform = PlatformServices.StandIns() with { Facebook = facebook } });
        game.Click(game.WaitFor<LoginView>().FacebookLoginButton);

        game.CutConnection();
        game.WaitFor<SplashView>();
        // Without this wait the answer arrives while the splash is up; with it, a new login screen
        // is already there that could mistake the late answer for its own.
        if (when == "on the next login screen")
            game.WaitFor<LoginView>();
        facebook.Answer();
        game.ForgetHistory();
        game.Run(2);

        Assert.False(game.Shows<AlertView>() || game.Shows<LoadingView>());
        Assert.DoesNotContain(game.SentMessages, message => message.Action == ActionId.Login);
        game.LogInAsGuest();
        Assert.False(game.Shows<AlertView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whose_line_died_on_the_way_comes_back_to_his_own_account_at_once(bool member)
    {
        var line = new BadLine();
        using var game = line.StartGame();
        _ = member ? game.LogInAsMember("vip") : game.LogInAsGuest();
        // Name and chips are noted before the loss, since the same pair afterwards shows that the
        // player is back in his own account and not in a new one.
        var (name, chips) = (game.MyName(), game.MyAccount().Chips);

        line.KillPath();
        // Nothing is clicked from here on: the client has to notice the dead line itself, within
        // twenty seconds, and then reach home within five.
        game.WaitFor<SplashView>(seconds: 20);
        game.WaitFor<HomeView>(seconds: 5);

        Assert.Equal((name, chips), (game.MyName(), game.MyAccount().Chips));
        Assert.False(game.Shows<AlertView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_loss_a_login_refused_as_online_is_tried_again_quietly_for_a_while(bool stays)
    {
        var line = new BadLine();
        using var game = line.StartGame();
        game.LogInAsMember("vip");
        // The line goes down before the connection is cut, so the client cannot return before the
        // other player has taken "vip". Only then does the line come back, and every retry meets
        // an account that is online.
        line.IsDown = true;
        game.CutConnection();
        var other = new OtherPlayer(game, "vip");
        line.IsDown = false;

        game.Run(30);
        Assert.True(game.Shows<LoadingView>());
        Assert.False(game.Shows<AlertView>());
        // Six to eight logins in thirty seconds mean a retry about every four to five seconds; a
        // range is used because the exact count depends on timing.
        Assert.InRange(game.SentMessages.Count(message => message.Action == ActionId.Login), 6, 8);
        Assert.Equal(LoginType.TAMSIREL, game.Service<SavedLogins>().Method);

        if (!stays)
        {
            // Once the other player has left, the next retry gets in by itself, with no alert on
            // the way.
            other.Client.Send(new LogoutRequest());
            Assert.Equal("Sultan", game.ArriveHome().NameText.Text);
            Assert.False(game.Shows<AlertView>());
            return;
        }

        // With the thirty seconds above this makes 140, by when the client must have stopped
        // retrying and told the refusal. The saved member has to outlast it.
        game.Run(110);
        Assert.StartsWith("Giriş yapılamadı.\n", game.AlertText(), StringComparison.Ordinal);
        Assert.False(game.Shows<LoadingView>());
        Assert.Equal("vip", game.Service<SavedLogins>().ReadMember()?.Username);
    }

    [Fact]
    public void After_a_logout_a_login_refused_as_online_is_told_at_once()
    {
        using var game = new HeadlessGame();
        game.Click(game.LogInAsGuest().DisconnectButton);
        // The account is taken only after a deliberate logout, so no loss precedes the refusal and
        // the quiet retries of the test above must not set in.
        _ = new OtherPlayer(game, "vip");

        game.SubmitMemberLogin("vip", "lavo101");

        Assert.StartsWith("Giriş yapılamadı.\n", game.AlertText(), StringComparison.Ordinal);
    }
}
