/*
 * Holds the logo and, on InitAnimation, lets it rise into place from 500 below.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>Shows while the game connects.</summary>
public sealed class SplashView : View
{
    public required Image Logo { get; init; }

    public void InitAnimation()
    {
        Logo.AnchoredPosition = new Vector2(0, -500);
        Logo.MoveYTo(0, 0.5f).Eased(Ease.OutBack);
    }
}
