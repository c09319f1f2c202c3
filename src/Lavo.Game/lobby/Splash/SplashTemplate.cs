namespace Assets.Game.Scripts.Views;

internal static class SplashTemplate
{
    [Template]
    public static SplashView Build() => new() { Children = { Kit.Picture("Logo") } };
}
