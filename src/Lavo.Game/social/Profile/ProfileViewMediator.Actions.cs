/*
 * Wires the card's buttons for blocking, befriending, chatting, gifts, reports and administration.
 * Blocking and befriending pass through a confirmation before the profile service is called, and
 * their captions are then brought up to date from the friend and block state of the logged-in
 * player. That state is kept in the shared _vo, which each profile reply replaces. Other screens
 * are opened through the view manager, some of them lifted to the card's own sort order.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Views;

// What the card lets one player do to another.
public sealed partial class ProfileViewMediator
{
    /// <summary>Long enough for a chat window that has just been created to have started.</summary>
    private const float ChatStartSeconds = 0.1f;

    [Inject] public required UserBlockedSignal UserBlocked { get; init; }

    /// <summary>
    /// False while either side is unknown, so a card opened from a looker's record, which has no
    /// live user yet, doesn't show the button at setup.
    /// </summary>
    private bool MayManage => SmartFoxService.Me is { } me && View.User is { } user
        && PrivilegeCapabilities.IsOP(me) && PrivilegeCapabilities.CanModifyUser(me, user);

    private void SetUpActions()
    {
        View.WhoLookButtonText.Text = _("Profilime\nBakanlar");
        View.SendGiftButtonText.Text = _("Hediye Gönder");
        View.ChatButtonText.Text = _("Sohbet Et");
        View.ReportButtonText.Text = _("Ş");
        View.AdminPanelButtonText.Text = _("Yönet");
        View.SendGiftButton.Interactable = View.ReportButton.Interactable = !IsOwnCard;
        View.AdminPanelButton.Active = MayManage;

        OnClick(View.BlockButton, AskToBlock);
        OnClick(View.AddFriendButton, AskToBefriend);
        OnClick(View.ChatButton, OpenChat);
        OnClick(View.WhoLookButton, OpenLookers);
        OnClick(View.SendGiftButton, () => OpenStoreFor(PlayerId, ScreenName));
        OnClick(View.ReportButton, OpenOverCard<ReportView>);
        OnClick(View.AdminPanelButton, OpenAdminPanel);
        Listen(UserBlocked, OnUserBlocked);
    }

    /// <summary>
    /// Refresh switches these off while a profile is on its way; OnProfile switches them on again
    /// only for another player who has a live user.
    /// </summary>
    private void EnableRelationButtons(bool enabled) =>
        View.BlockButton.Interactable = View.AddFriendButton.Interactable = View.ChatButton.Interactable = enabled;

    /// <summary>
    /// The signal carries the id of the player concerned, who need not be the one shown, so other
    /// ids are ignored.
    /// </summary>
    private void OnUserBlocked(string id, int type)
    {
        if (id == PlayerId)
            UpdateFriendAndBlockButtons();
    }

    /// <summary>
    /// Reads both flags from the logged-in player's own data, not from the profile reply. It has to
    /// run again after _vo is replaced, because the next question is chosen from these flags.
    /// </summary>
    private void UpdateFriendAndBlockButtons()
    {
        _vo.IsFriend = UserHelper.IsFriend(SmartFoxService.Me, _vo.UserId);
        _vo.IsBlocked = UserHelper.IsBlocked(SmartFoxService.Me, _vo.UserId);
        View.AddFriendButtonText.Text = _vo.IsFriend ? _("Arkadaşı Sil") : _("Arkadaş Ekle");
        View.BlockButtonText.Text = _vo.IsBlocked ? _("Engeli Aç") : _("Engelle");
    }

    private void AskToBlock()
    {
        // Fixed before the question is shown, so that "yes" does what was asked even if a refresh
        // changes _vo while the dialog is open.
        var block = !_vo.IsBlocked;
        var question = block
            ? "{0} isimli kişiyi engellemek istediğinize emin misiniz?"
            : "{0} isimli kişinin engelini kaldırmak istediğinize emin misiniz?";
        Ask(question, () => UserProfileService.Block(PlayerId, block));
    }

    private void AskToBefriend()
    {
        var befriend = !_vo.IsFriend;
        var question = befriend
            ? "{0} isimli kişiyi arkadaş olarak eklemek istediğinize emin misiniz?"
            : "{0} isimli kişiyi arkadaşlıktan çıkarmak istediğinize emin misiniz?";
        Ask(question, () =>
        {
            UserProfileService.AddFriend(PlayerId, befriend);
            // The reply leads to OnProfile, which reads the friend state again and renames the
            // button. Blocking has the UserBlocked signal for that.
            RequestProfile();
        });
    }

    /// <summary>
    /// The screen name is escaped because the alert's text can hold markup, which a player's name
    /// must not add to.
    /// </summary>
    private void Ask(string question, Action onYes) =>
        ShowAlert.Confirm(_(question, Markup.Escape(ScreenName)), _("EVET"), _("HAYIR"), onYes);

    private void OpenChat()
    {
        Close();
        if (View.User is not { } user || ViewManagerService.Get<PrivateChatView>() is not { } chat)
            return;

        // Opens the conversation at once for a chat window that already runs, and again after the
        // delay for one only just created. The timer belongs to the chat because the card is
        // already closed.
        chat.OpenWithUser(user, _vo);
        chat.After(ChatStartSeconds, () => chat.OpenWithUser(user, _vo));
    }

    private void OpenLookers()
    {
        if (UserHelper.IsVIP(SmartFoxService.Me))
            ViewManagerService.Get<WhoLookView>();
        else
            ShowAlert.Dispatch(LockedFeatures.VipRequired(LocalizationService, () => OpenStoreFor("", "")));
    }

    private void OpenStoreFor(string id, string screenName)
    {
        // Set before the store is created, so that the recipient is in place when the view starts.
        SOManager.setPurchhase(id, screenName);
        OpenOverCard<PurchaseView>();
    }

    /// <summary>A looker's card is lifted above the other screens, and would hide a view that was not lifted with it.</summary>
    private void OpenOverCard<TView>()
        where TView : View
    {
        // A sort order the new view already has is kept; only a missing one is taken from the
        // card.
        if (ViewManagerService.Create<TView>() is { } view)
            view.SortOrder ??= View.SortOrder;
    }

    private void OpenAdminPanel()
    {
        // The right is checked again at the click, since it may have changed since the button was
        // shown. Without it the button disappears instead of opening the panel.
        if (SmartFoxService.HasRight(PrivilegeCapabilities.IsOP))
            View.Add(View.AdminPanelPrefab()).User = View.User;
        else
            View.AdminPanelButton.Active = false;
    }
}
