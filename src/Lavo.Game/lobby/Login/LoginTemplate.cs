/*
 * Builds the login screen's node tree: a logo above a card that stacks the member, Facebook and
 * guest buttons. LoginView.InitAnimation takes the resting heights set here as the end points of
 * its slides, and LoginViewMediator fills in the button captions.
 */
namespace Assets.Game.Scripts.Views;

internal static class LoginTemplate
{
    /// <summary>
    /// Given to both the logo and the halo, so that the two stay at one height when it changes.
    /// </summary>
    private const float LogoY = 170;
    private const float ButtonWidth = 376;

    [Template]
    public static LoginView Build()
    {
        var logo = Kit.Picture("Logo").CenteredAt(Anchor.Center, 0, LogoY);
        var member = Kit.Button(ButtonTone.Buy, width: ButtonWidth, height: 68, icon: "Crown");
        var facebook = Kit.Button(ButtonTone.Social, width: ButtonWidth, height: 68, icon: "Facebook");
        var guest = Kit.Button(ButtonTone.Confirm, width: ButtonWidth, height: 68, icon: "Play");
        var buttons = Kit.Card(ButtonWidth + 64, member, facebook, guest).CenteredAt(Anchor.Center, 0, -165);
        // The cast gives the collection expression the type that foreach with var could not infer.
        foreach (var button in (Button[])[member, facebook, guest])
            button.Caption.FontSize = 24;

        return new LoginView
        {
            Logo = logo,
            ButtonContainer = buttons,
            TamsirelLoginButton = member,
            FacebookLoginButton = facebook,
            GuestLoginButton = guest,
            Children = { Scenery.Halo(LogoY), Scenery.ScatteredStones(), logo, buttons },
        };
    }
}
