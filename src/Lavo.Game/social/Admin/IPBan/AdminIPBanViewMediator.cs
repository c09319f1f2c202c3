/*
 * Finds the players who share an address and bans or unbans that address. LookUp clears the last
 * result and asks the server; Show then stores the player's id, fills in the text and the names,
 * and turns the ban buttons on. Ban works from that stored id and not from the search field.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Looks up a player's last address, which can then be banned or unbanned without a confirmation.</summary>
public sealed class AdminIPBanViewMediator : AdminTabMediator<AdminIPBanView>
{
    /// <summary>The player whose address is shown; the server bans an address through a player who used it.</summary>
    private string? _id;

    [Inject] public required IProfileAdminService ProfileAdminService { get; init; }

    protected override void OnRegister()
    {
        View.ListButton.Clicked += LookUp;
        // Both buttons share one method: a ban is sent with the endless duration, an unban with
        // zero minutes.
        View.BanButton.Clicked += () => Ban(BanDurations.Endless, "YOK");
        View.UnBanButton.Clicked += () => Ban(0, "");
        Clear();
    }

    private void LookUp()
    {
        if (!Require((View.SearchInputField.Text != "", NameMissing)))
            return;

        Rest(View.ListButton);
        // Cleared before the request, so that the buttons cannot act on the previous player while
        // the reply is awaited.
        Clear();
        AwaitLatest(AdminService.ListUsersWithSameIP(View.SearchInputField.Text), Show);
    }

    private void Clear()
    {
        _id = null;
        View.BanButton.Interactable = View.UnBanButton.Interactable = false;
        View.DescriptionText.Text = "";
        View.Scroller.Content.Children.DestroyAll();
        View.EmptyNote.Active = true;
    }

    private void Show(DataObject reply)
    {
        _id = reply.GetString("id");
        View.BanButton.Interactable = View.UnBanButton.Interactable = true;
        View.DescriptionText.Text = _(
            "\"{0}\" rumuzlu kullanıcının\nson görüldüğü IP adresi: {1}, Şuanda: {2}",
            View.SearchInputField.Text,
            reply.GetString("ip"),
            PresenceInSentence(reply));
        // A reply without a list adds no rows, and the count below then keeps the empty note
        // visible.
        foreach (var name in reply.GetStringArray("userList") ?? [])
            View.Scroller.Content.Add(View.ListItemPrefab()).Find<Label>()!.Text = name;
        View.EmptyNote.Active = View.Scroller.Content.Children.Count == 0;
    }

    private void Ban(int minutes, string reason)
    {
        // Show turns the buttons on whatever the reply holds, so a reply without an id is caught
        // here.
        if (string.IsNullOrEmpty(_id))
            ShowError("Önce kullanıcıları listelemelisiniz.");
        else
            ProfileAdminService.Ban(_id, minutes, reason, ip: true);
    }
}
