using Assets.Game.Scripts.Views.HomeViews;

namespace Lavo.Lab;

/// <summary>The ways from the splash screen to the home screen and on to a table, by pointer.</summary>
public static class EntryRoads
{
    /// <summary>Ends on the home screen, with no dialog over it.</summary>
    public static HomeView LogInAsGuest(this HeadlessGame game)
    {
        game.Click(game.WaitFor<LoginView>().GuestLoginButton);
        return game.ArriveHome();
    }

    /// <summary>Ends on the home screen, with no dialog over it. The server's own members need no password here.</summary>
    public static HomeView LogInAsMember(this HeadlessGame game, string name = "oyuncu", string? password = null)
    {
        password ??= game.ServerSettings.Members.First(member => member.UserName == name).Password;
        game.SubmitMemberLogin(name, password);
        return game.ArriveHome();
    }

    /// <inheritdoc cref="LogInAsGuest"/>
    public static HomeView LogInWithFacebook(this HeadlessGame game)
    {
        game.Click(game.WaitFor<LoginView>().FacebookLoginButton);
        return game.ArriveHome();
    }

    public static void SubmitMemberLogin(this HeadlessGame game, string name, string password)
    {
        game.Click(game.WaitFor<LoginView>().TamsirelLoginButton);
        var dialog = game.WaitFor<TamsirelLoginView>();
        game.Fill(dialog.UsernameInputField, name);
        game.Fill(dialog.PasswordInputField, password);
        game.Click(dialog.LoginButton);
    }

    /// <summary>
    /// Waits for a login that is under way, the home screen and its cards. The fortune wheel is used up on the way, before
    /// the server is asked about it, so that it does not open.
    /// </summary>
    public static HomeView ArriveHome(this HeadlessGame game)
    {
        var home = game.WaitFor<HomeView>();
        game.Server.Control.UseUpWheel(game.Me().Name);
        game.Until(() => home.LobbyContainer.GetActive() is not null);
        return home;
    }

    /// <summary>From the home screen to the frame of whichever table the server picks.</summary>
    public static IngameView PlayNow(this HeadlessGame game)
    {
        game.Click(game.WaitFor<HomeView>().PlayNowButton);
        return game.WaitFor<IngameView>();
    }

    /// <summary>Turns the home screen's carousel until a salon's card stands in the middle.</summary>
    public static LobbyItemView TurnToSalon(this HeadlessGame game, string name)
    {
        var home = game.WaitFor<HomeView>();
        var card = game.All<LobbyItemView>().Single(card => name.Equals(card.VO?.Name, StringComparison.OrdinalIgnoreCase));
        while (home.LobbyContainer.GetActive() != card)
            game.Click(home.Tree().Single(node => node.Name == "ChevronRight"));
        game.Reach(card.Button);
        return card;
    }
}
