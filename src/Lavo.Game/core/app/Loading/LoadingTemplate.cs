/*
 * Builds the loading overlay, whose single heading is both the dialog's child and the Text that
 * LoadingViewMediator fills.
 */
namespace Assets.Game.Scripts.Views;

internal static class LoadingTemplate
{
    [Template]
    public static LoadingView Build()
    {
        var text = Kit.Heading();
        return new LoadingView
        {
            SortOrder = SortOrders.Loading,
            Text = text,
            Children = { Kit.Dialog(width: 340, Kit.Row(0, new Spinner()), text) },
        };
    }
}
