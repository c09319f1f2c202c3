/*
 * Builds the tab for address bans as a single section that fills the page: the search line, a
 * tiled list of names, and below it the address text beside the two ban buttons.
 * AdminIPBanViewMediator sets their first state when it registers, turning the buttons off and the
 * note on.
 */
namespace Assets.Game.Scripts.Views.AdminViews;

internal static class AdminIPBanTemplate
{
    public static AdminIPBanView Build()
    {
        var view = new AdminIPBanView
        {
            SearchInputField = AdminKit.NameField(),
            ListButton = AdminKit.SearchButton(),
            Scroller = Kit.Tiles(cellWidth: 286, cellHeight: 52, spacing: 10),
            ListItemPrefab = BuildRow,
            BanButton = Kit.Button(ButtonTone.Decline, "Banla", icon: "Block"),
            UnBanButton = Kit.Button(ButtonTone.Confirm, "Banı Aç", icon: "Check"),
            DescriptionText = Kit.Text().Aligned(Anchor.Left).Sized(0, 56),
            EmptyNote = Kit.EmptyNote("Friends", "Aynı adresi kullanan oyuncular burada listelenir."),
        };
        return view.With(AdminKit.Page(AdminKit.TallSection(
            AdminKit.Heading("Signal", "IP Adresini Banla", "Ban, bu adresten giren bütün oyunculara uygulanır."),
            Kit.Row(14, view.SearchInputField, view.ListButton),
            Kit.Well().Flexible().With(view.EmptyNote, view.Scroller.Stretch()),
            Kit.Row(14, view.DescriptionText.Flexible(), view.UnBanButton, view.BanButton))));
    }

    /// <summary>
    /// Made anew for each name. The mediator finds the label by its type to write the name, so the
    /// row must keep one.
    /// </summary>
    private static Box BuildRow() => new Box(Theme.Row).With(
        Kit.Icon("User", 24).Tinted(Theme.Gold).At(Anchor.Left, 14),
        Kit.Text().Aligned(Anchor.Left).Stretch(left: 48, right: 12));
}
