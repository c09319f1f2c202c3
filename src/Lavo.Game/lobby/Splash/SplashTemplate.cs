/*
 * Builds the splash screen: the logo with sparkles from a StarView reaching 120 beyond its edges,
 * over a halo and scattered stones, with a spinner below.
 */
namespace Assets.Game.Scripts.Views;

internal static class SplashTemplate
{
    [Template]
    public static SplashView Build()
    {
        var logo = Kit.Picture("Logo").With(new Node().Stretch(-120).With(new StarView { Star = Star, second = 0.3f }));
        return new SplashView
        {
            Logo = logo,
            Children = { Scenery.Halo(), Scenery.ScatteredStones(), logo, new Spinner(56).CenteredAt(Anchor.Center, 0, -230) },
        };
    }

    private static Image Star() => Kit.Picture("Sparkle", 128, 128);
}
