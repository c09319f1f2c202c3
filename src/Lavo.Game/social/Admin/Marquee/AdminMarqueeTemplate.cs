/*
 * Builds the tab for marquee messages: a heading above one well that holds both the list and the
 * empty note. BuildRow goes to the view as a delegate, which AdminMarqueeViewMediator calls once
 * for each message.
 */
namespace Assets.Game.Scripts.Views.AdminViews;

internal static class AdminMarqueeTemplate
{
    public static AdminMarqueeView Build()
    {
        // The note starts hidden, since until the first reply arrives it is not known whether any
        // messages are waiting.
        var view = new AdminMarqueeView
        {
            Scroller = Kit.List(),
            ListItemPrefab = BuildRow,
            EmptyNote = Kit.EmptyNote("Mail", "Onay bekleyen mesaj yok.").Hidden(),
        };
        return view.With(AdminKit.Page(AdminKit.TallSection(
            AdminKit.Heading("Mail", "Kayan Yazılar", "Onayladığınız mesajı bütün oyuncular görür."),
            Kit.Well().Flexible().With(view.EmptyNote, view.Scroller.Stretch()))));
    }

    private static AdminMarqueeListItem BuildRow()
    {
        var row = new AdminMarqueeListItem
        {
            Spacing = 12,
            AutoHeight = true,
            Text = Kit.Body(size: 19).Aligned(Anchor.Left),
            DateText = Kit.Note(size: 15).Aligned(Anchor.Left),
            DeleteButton = Kit.Button(ButtonTone.Decline, "Sil", 124, 48, "Trash"),
            ApproveButton = Kit.Button(ButtonTone.Confirm, "Onayla", 144, 48, "Check"),
        };
        // The text column is flexible and takes the width that the two buttons leave.
        return row.Padded(18, 16).Backed(Theme.Row)
            .With(Kit.Column(4, row.Text, row.DateText).Flexible(), row.ApproveButton, row.DeleteButton);
    }
}
