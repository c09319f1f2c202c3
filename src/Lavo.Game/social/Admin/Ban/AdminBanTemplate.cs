/*
 * Builds the ban tab: a tall section to ban a player, a smaller one to lift a ban, and a hidden
 * window for choosing among several matches. The view is created first because the sections then
 * place its controls. Durations fills the toggle group that the view makes for itself, and
 * BuildRow is handed over as a delegate for AdminBanViewMediator to call.
 */
using Assets.Game.Scripts.Views.AdminViews.AdminBanViews;

namespace Assets.Game.Scripts.Views.AdminViews;

internal static class AdminBanTemplate
{
    /// <summary>
    /// Three columns of 298 with two gaps of 10 come to 934 less 20, that is 914 in width; the six
    /// choices fill two rows.
    /// </summary>
    private static readonly Vector2 DurationSize = new(298, 48);

    public static AdminBanView Build()
    {
        var matches = Kit.List();
        // Kept in a local because the view needs two things from it: the window itself as
        // UserSelector, and its close button.
        var selector = Kit.Window(900, 600, "Oyuncuyu Seçin", "Search").Stretch();
        selector.Style = Theme.Panel;
        var view = new AdminBanView
        {
            BanInputField = AdminKit.NameField(),
            BanButton = Kit.Button(ButtonTone.Decline, "Banla", icon: "Block"),
            BanReasonInputField = Kit.Field("Sebep", height: 56, icon: "Edit"),
            UnBanInputField = AdminKit.NameField(),
            UnBanButton = Kit.Button(ButtonTone.Confirm, "Banı Aç", icon: "Check"),
            UserSelector = selector.Holding(Kit.Well().Stretch().With(matches.Stretch())).Hidden(),
            UserSelectorScroller = matches,
            UserSelectorRowPrefab = BuildRow,
            UserSelectorCloseButton = selector.CloseButton,
        };

        var ban = AdminKit.TallSection(
            AdminKit.Heading("Block", "Oyuncuyu Banla", "Oyuncu, seçtiğiniz süre boyunca oyuna giremez."),
            Kit.Row(0, view.BanInputField),
            view.BanReasonInputField,
            Kit.Note("Ban süresi", 17).Aligned(Anchor.BottomLeft),
            Durations(view.BanDurationToggleGroup).Flexible(),
            Kit.Row(0, Kit.Spacer(), view.BanButton));
        var unban = AdminKit.Section(
            AdminKit.Heading("Check", "Banı Kaldır", "Oyuncu oyuna hemen geri dönebilir."),
            Kit.Row(14, view.UnBanInputField, view.UnBanButton));
        return view.With(AdminKit.Page(ban, unban), view.UserSelector);
    }

    /// <summary>
    /// Each toggle carries its length in minutes as text, which the mediator reads back as a
    /// number: "3 Gün" is 3 * 1440 = 4320, and "1 Ay" is 30 days, or 43200.
    /// </summary>
    private static Grid Durations(ToggleGroup group) => new Grid { Columns = 3, CellSize = DurationSize, Spacing = 10 }.With(
        BanDurations.Choice(group, BanDurations.Shortest, "1 Saat"),
        BanDurations.Choice(group, BanDurations.Day, "1 Gün"),
        BanDurations.Choice(group, 3 * BanDurations.Day, "3 Gün"),
        BanDurations.Choice(group, BanDurations.Week, "1 Hafta"),
        BanDurations.Choice(group, BanDurations.Month, "1 Ay"),
        BanDurations.Choice(group, BanDurations.Endless, "Süresiz"));

    /// <summary>
    /// Called once for each match, so that every row has labels of its own; the mediator fills them
    /// and attaches the click.
    /// </summary>
    private static AdminBanListItem BuildRow()
    {
        var row = new AdminBanListItem { NameText = Kit.Heading(), PointsText = Kit.Amount(), DateText = Kit.Note() };
        var line = Kit.Row(
            14,
            Kit.Icon("User").Tinted(Theme.Gold),
            row.NameText.Aligned(Anchor.Left).Flexible(),
            Kit.Purse("Chip", row.PointsText, width: 190),
            row.DateText.Sized(190, 24),
            Kit.Icon("ChevronRight", 24).Tinted(Theme.Gold));
        return row.Sized(0, 62).Backed(Theme.Row).With(line.Stretch(16, 0, 14, 0));
    }
}
