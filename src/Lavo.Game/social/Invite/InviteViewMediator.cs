/*
 * Fills the invite window and sends the invitations. On registering it wires the tabs, fills the
 * salon list and the friends list through the shared AddEntry, and then shows the salon's. The
 * lists are not refreshed afterwards; a tab only switches which one is active. Salon players are
 * invited through the room service, friends by a request to the server.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Lists those who can be invited at the moment it opens, and lets the player invite each of them once.</summary>
public sealed class InviteViewMediator : GameMediator<InviteView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IFriendsService FriendsService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, Close);
        View.SaloonButton.Clicked += () => ShowList(View.Scroller);
        View.FriendsButton.Clicked += () => ShowList(View.ScrollerFriends);

        View.TitleText.Text = _("Davet Et");
        View.SaloonText.Text = _("Salondakiler");
        View.FriendsText.Text = _("Arkadaşlar");
        ListSalon();
        ListFriends();
        View.SaloonButton.IsOn = true;
        // Has to come after both lists are filled, since ShowList decides on the empty note by
        // counting entries.
        ShowList(View.Scroller);
    }

    private void ShowList(ScrollView list)
    {
        View.Scroller.Active = list == View.Scroller;
        View.ScrollerFriends.Active = list == View.ScrollerFriends;
        View.EmptyNote.Active = list.Content.Children.Count == 0;
    }

    private void ListSalon()
    {
        // ToList makes a list of its own, so sorting it in place leaves the room's users as they
        // were. Without a current room it is empty.
        var users = RoomService.CurrentRoom?.Users.Where(CanBeInvited).ToList() ?? [];
        SOManager.SortUser(users);
        foreach (var user in users)
        {
            AddEntry(View.Scroller, UserHelper.ScreenName(user), UserHelper.Points(user), () => Invite(user))
                .ProfilePicture.ShowPlayer(user, ProfilePictureService);
        }
    }

    /// <summary>
    /// Leaves out the player himself, anyone whose room number is not 0, and anyone whose settings
    /// are missing or do not have both flags at 1.
    /// </summary>
    private bool CanBeInvited(User user) => !SmartFoxService.IsItMe(user) && UserHelper.RoomNo(user) == 0
        && new UserSettingsHelper(user) is { Data: not null, Visible: 1, Invitation: 1 };

    private void ListFriends()
    {
        foreach (var friend in FriendsService.GetFriendsByName().Where(friend => friend is { IsVisible: 1, Invitation: 1 }))
        {
            AddEntry(View.ScrollerFriends, friend.ScreenName, friend.Points, () => Invite(friend))
                .ProfilePicture.ShowPlayer(friend, ProfilePictureService);
        }
    }

    private InviteUserItemView AddEntry(ScrollView list, string? name, int chips, Action invite)
    {
        var entry = list.Content.Add(View.InviteUserItemPrefab());
        entry.UsernameText.Text = name ?? "";
        entry.ChipsText.Text = chips.ToCasual(full: false);
        entry.InviteButtonText.Text = _("Davet Et");
        // The button is switched off before the invitation goes out, so a second click cannot send
        // it again. The entry stays in the list.
        OnClick(entry.InviteButton, () =>
        {
            entry.InviteButton.Interactable = false;
            invite();
        });
        return entry;
    }

    /// <summary>
    /// The table is looked up at the click, not when the window opened; a player who has no current
    /// game by then sends nothing.
    /// </summary>
    private void Invite(User user)
    {
        if (RoomService.CurrentGame is { } table)
            RoomService.InviteToGame(table, user);
    }

    /// <summary>
    /// Only the friend's id is sent, with no table. Without a client the call does nothing.
    /// </summary>
    private static void Invite(FriendHelper friend) =>
        SOManager.Client?.Send(new ExtensionRequest(SmartFoxExtensionCommands.InviteMyFriend, new() { ["id"] = friend.Id }));
}
