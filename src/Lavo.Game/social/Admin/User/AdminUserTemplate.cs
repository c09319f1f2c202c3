/*
 * Lays out the player lookup tab: a search row, three rows of paired facts and a free description.
 * Build creates the labels inside the view first and then places those same instances in the page,
 * so what AdminUserViewMediator writes to the view appears in the layout.
 */
namespace Assets.Game.Scripts.Views.AdminViews;

internal static class AdminUserTemplate
{
    public static AdminUserView Build()
    {
        var view = new AdminUserView
        {
            UsernameInputField = AdminKit.NameField(),
            ListButton = AdminKit.SearchButton(),
            OnlineText = Value(),
            BanText = Value(),
            LastBannerText = Value(),
            LastUnBannerText = Value(),
            UnBanDateText = Value(),
            BanDateText = Value(),
            DescriptionText = Kit.Text().Sized(0, 56),
        };
        return view.With(AdminKit.Page(AdminKit.TallSection(
            AdminKit.Heading("User", "Oyuncu Bilgisi", "Oyuncunun durumunu ve ban geçmişini gösterir."),
            Kit.Row(14, view.UsernameInputField, view.ListButton),
            Kit.Row(14, Fact("Signal", "Bağlantı", view.OnlineText), Fact("Shield", "Ban durumu", view.BanText)),
            Kit.Row(14, Fact("Block", "Son banlayan", view.LastBannerText), Fact("Clock", "Ban tarihi", view.BanDateText)),
            Kit.Row(14, Fact("Check", "Banı açan", view.LastUnBannerText), Fact("Clock", "Açılma tarihi", view.UnBanDateText)),
            view.DescriptionText.Flexible())));
    }

    /// <summary>
    /// Made without text; the mediator's Clear puts a dash in each before the first lookup.
    /// </summary>
    private static Label Value() => Kit.Heading(size: 26).Aligned(Anchor.Left);

    /// <summary>
    /// The icon ends 68 from the left (24 + 44), so the caption and the value, both inset by 90,
    /// stay clear of it.
    /// </summary>
    private static Box Fact(string icon, string caption, Label value) => new Box(Theme.Row).Sized(0, 112).Flexible().With(
        Kit.Icon(icon, 44).Tinted(Theme.Gold).At(Anchor.Left, 24),
        Kit.Note(caption, 17).Aligned(Anchor.Left).AlongTop(24, 24, 90, 16),
        value.AlongBottom(36, 24, 90, 16));
}
