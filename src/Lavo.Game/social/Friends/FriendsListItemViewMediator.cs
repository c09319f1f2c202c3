/*
 * Drives one row of the friends list. OnRegister fills in what stays fixed, and UpdateDisplay sets
 * what can change, reading it from the row's FriendHelper each time. The buttons send chips,
 * follow the friend to his table or ask to remove him.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Views.FriendsViews;

/// <summary>Shows one friend, and sends him chips, follows him or removes him.</summary>
public sealed class FriendsListItemViewMediator : GameMediator<FriendsListItemView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IFriendsService FriendsService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required FriendStatusInformationSignal FriendStatusInformation { get; init; }

    private FriendHelper Friend => View.Item;

    /// <summary>
    /// An empty id stands in for a missing one, so the calls below never pass null.
    /// </summary>
    private string Id => Friend.Id ?? "";

    protected override void OnRegister()
    {
        Listen(FriendStatusInformation, OnFriendStatusInformation);
        OnClick(View.SendButton, SendChips);
        View.GoButton.Clicked += Follow;
        View.RemoveButton.Clicked += AskToRemove;

        View.Background.Style = View.UseBackground1 ? View.Background1 : View.Background2;
        View.NameText.Text = Friend.ScreenName ?? "";
        View.SendButtonText.Text = _("QX Gönder");
        View.ProfilePicture.ShowPlayer(Friend.Gender, ProfilePictureService.Load(Id, Friend.Photo, thumb: false));
        UpdateDisplay();
    }

    /// <summary>
    /// The signal reaches every row, so each picks out its own friend by id. The other values are
    /// ignored: UpdateDisplay rereads Friend, which must therefore be up to date before the signal
    /// is dispatched.
    /// </summary>
    private void OnFriendStatusInformation(string id, string? roomGroup, string? roomName, bool online)
    {
        if (id == Id)
            UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        // Friends who come from Facebook cannot be removed here.
        View.RemoveButton.Active = !Friend.IsFacebookFriend;
        View.SendButton.Interactable = !Friend.IsSendQX;
        View.Online.Active = Friend.IsOnline;
        // Either a group or a room name is enough to follow; the button is dead only when both are
        // null or empty.
        View.GoButton.Interactable = !string.IsNullOrEmpty(Friend.RoomGroup) || !string.IsNullOrEmpty(Friend.RoomName);
    }

    private void SendChips()
    {
        // Marked and redrawn before the request goes out, so a second tap finds the button
        // disabled. The mark is kept on the friend, not on the row, so a row rebuilt from the same
        // object stays disabled too.
        Friend.IsSendQX = true;
        UpdateDisplay();
        FriendsService.SendQX(Id);
    }

    private void Follow()
    {
        // Following is for VIPs; others get the offer, and the friends window stays open behind
        // it.
        if (!UserHelper.IsVIP(SmartFoxService.Me))
        {
            ShowAlert.Dispatch(LockedFeatures.VipOffer(LocalizationService, () => ViewManagerService.Get<PurchaseView>()));
            return;
        }

        SOManager.Follow(Friend.RoomGroup, Friend.RoomName);
        PlayClick();
        ViewManagerService.Destroy<FriendsView>();
    }

    /// <summary>
    /// Confirming only sends the request; the row itself is not touched here.
    /// </summary>
    private void AskToRemove() => ShowAlert.Confirm(
        _("{0} isimli kişiyi arkadaş listenizden çıkarmak istediğinize emin misiniz?", Markup.Escape(Friend.ScreenName)),
        _("EVET"),
        _("HAYIR"),
        () => SmartFoxService.Send(FriendRequests.Remove(Id)));
}
