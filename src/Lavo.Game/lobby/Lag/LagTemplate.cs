/*
 * Builds the hidden lag panel, which ignores the pointer and which LagView shows once a
 * measurement is slow enough.
 */
namespace Assets.Game.Scripts.Views;

internal static class LagTemplate
{
    [Template]
    public static LagView Build()
    {
        var lag = Kit.Heading(size: 15).Stretch(left: 36, right: 8);
        // The icons share one spot because LagView shows at most one; their order must match the
        // indexes it picks.
        var icons = Enumerable.Range(0, 4).Select(band => Kit.Picture($"Lag-{band}", 22, 18).At(Anchor.Left, 12)).ToArray();
        var panel = Kit.Pill(86, 26).At(Anchor.BottomLeft, 6, 2).With([.. icons, lag]).Hidden();
        return new LagView
        {
            SortOrder = SortOrders.Popup,
            IgnoresPointer = true,
            Panel = panel,
            Lag = lag,
            Wireless = icons,
            Children = { panel },
        };
    }
}
