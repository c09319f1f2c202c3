/*
 * Builds the result view around one wrapped label, kept as Text for the mediator to fill.
 */
namespace Assets.Lavo101.Scripts.Views;

internal static class GameFinishedDetailsTemplate
{
    [Template(Config.ViewFolder)]
    public static GameFinishedDetailsView Build()
    {
        var text = Kit.Text(size: 22).Wrapped();
        return new GameFinishedDetailsView { Text = text, Children = { text.Stretch(8) } };
    }
}
