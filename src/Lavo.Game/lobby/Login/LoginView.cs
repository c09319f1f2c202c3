namespace Assets.Game.Scripts.Views;

/// <summary>Offers the three ways to log in.</summary>
public sealed class LoginView : View
{
    public required Image Logo { get; init; }
    public required Node ButtonContainer { get; init; }
    public required Button FacebookLoginButton { get; init; }
    public required Button TamsirelLoginButton { get; init; }
    public required Button GuestLoginButton { get; init; }

    public Label FacebookLoginButtonText => FacebookLoginButton.Caption;
    public Label TamsirelLoginButtonText => TamsirelLoginButton.Caption;
    public Label GuestLoginButtonText => GuestLoginButton.Caption;

    /// <summary>The logo rises from where the splash view left it, and the buttons follow from below the screen.</summary>
    public void InitAnimation()
    {
        SlideIn(Logo, fromY: 0);
        SlideIn(ButtonContainer, fromY: -600);
    }

    private static void SlideIn(Node node, float fromY)
    {
        node.MoveYTo(node.Y, 0.5f).Delayed(0.2f).Eased(Ease.OutBack);
        node.Y = fromY;
    }
}
