/*
 * Builds the waiting view: a caption and three dots in a row on the table area. The view gets the
 * same Blips array that is laid out, so the mediator blinks the boxes on screen.
 */
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

internal static class WaitingTemplate
{
    [Template(Config.ViewFolder)]
    public static WaitingView Build()
    {
        var text = Kit.Text("Oyunun başlaması bekleniyor").Tinted(Theme.Mint).Snug();
        Box[] blips = [Blip(), Blip(), Blip()];
        var table = new TableArea();
        table.Content.Add(Kit.Row(14, text, Kit.Row(7, blips)).OnTable(200, 505, 730, 28));
        return new WaitingView { SortOrder = SortOrders.Waiting, Text = text, Blips = blips, Children = { table } };
    }

    private static Box Blip() => new Box(Theme.PlainFill).Sized(10, 10);
}
