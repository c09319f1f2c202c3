/*
 * Runs the player lookup tab. A click on ListButton goes to LookUp, which checks the name, clears
 * the old answer and asks AdminService; the reply comes to Show, which fills the labels. Show
 * writes only what the reply holds, so it counts on Clear having run first.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Asks the server about a named player, and shows the answer.</summary>
public sealed class AdminUserViewMediator : AdminTabMediator<AdminUserView>
{
    protected override void OnRegister()
    {
        View.ListButton.Clicked += LookUp;
        Clear();
    }

    private void LookUp()
    {
        if (!Require((View.UsernameInputField.Text != "", "Bilgileri listelenecek kullanıcı adını girmelisiniz.")))
            return;

        Rest(View.ListButton);
        // Cleared before the request, so that one player's facts never stand under another's name
        // while the answer is awaited.
        Clear();
        AwaitLatest(AdminService.GetUserDetails(View.UsernameInputField.Text), Show);
    }

    private void Clear()
    {
        Label[] facts =
        [
            View.OnlineText, View.BanText, View.LastBannerText, View.LastUnBannerText, View.UnBanDateText, View.BanDateText,
        ];
        // The colour is reset too, since Show turns BanText red or green.
        foreach (var fact in facts)
            (fact.Text, fact.Color) = ("-", Theme.Text);
        View.DescriptionText.Text = "";
    }

    private void Show(DataObject reply)
    {
        View.OnlineText.Text = Presence(reply);
        var isBanned = reply.GetBool("isBanned");
        (View.BanText.Text, View.BanText.Color) = isBanned ? (_("Banlı!"), Theme.Bad) : (_("Banlı değil."), Theme.Good);

        // The history comes oldest first, so the latest entry of each kind is the one that stays.
        foreach (var entry in reply.GetArray("banList")?.Objects ?? [])
        {
            // Picks the pair of labels to overwrite. A ban by A, an unban by B and a ban by C
            // leave C as the last banner and B as the last unbanner; a kind with no entry keeps
            // its dashes.
            var (moderator, date) = entry.GetBool("isBan")
                ? (View.LastBannerText, View.BanDateText)
                : (View.LastUnBannerText, View.UnBanDateText);
            (moderator.Text, date.Text) = (entry.GetString("name") ?? "", entry.GetString("date") ?? "");
        }

        View.DescriptionText.Text = _(
            "\"{0}\" rumuzlu kullanıcının\nson görüldüğü IP adres: {1}, Şuanda: {2}",
            View.UsernameInputField.Text,
            reply.GetString("ip"),
            PresenceInSentence(reply));
    }
}
