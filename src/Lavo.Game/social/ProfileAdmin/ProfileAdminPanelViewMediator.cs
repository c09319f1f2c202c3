/*
 * Connects the moderator's panel to the player held by the view. OnRegister shows the sections
 * whose right the moderator holds, and a press then passes a second check of the right and a
 * question before it reaches ProfileAdminService. The two chat switches take another path, through
 * AskToSwitch and Mute, because a switch has already moved when the question appears and may have
 * to go back. The player must be set on the view before OnRegister runs, or Player throws.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.AdminViews;
using Lavo.Protocol;
using static Assets.Game.Scripts.Helpers.PrivilegeCapabilities;

namespace Assets.Game.Scripts.Views.ProfileViews;

/// <summary>Offers what the moderator's privilege allows, and asks before each action. The server answers none of them.</summary>
public sealed partial class ProfileAdminPanelViewMediator : GameMediator<ProfileAdminPanelView>
{
    /// <summary>What the server adds, or tops a player up to.</summary>
    private const int GrantedChips = 20_000;

    private const float LockedAlpha = 0.5f;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IProfileAdminService ProfileAdminService { get; init; }

    /// <summary>
    /// Made from GrantedChips, so that the questions follow the constant.
    /// </summary>
    private static string GrantText => GrantedChips.ToCasual(full: false);

    /// <summary>
    /// Read from the view at each use, so an accepted action goes to whoever the view holds at that
    /// moment.
    /// </summary>
    private User Player => View.User ?? throw new InvalidOperationException("The panel was opened without a player.");

    /// <summary>The player's name, fit for an alert.</summary>
    private string PlayerName => Markup.Escape(UserHelper.ScreenName(Player));

    protected override void OnRegister()
    {
        // A player without a screen name leaves the title empty.
        View.TitleText.Text = UserHelper.ScreenName(Player) ?? "";
        SetCaptions();
        OnClick(View.CloseButton, Close);

        // The four offers come first because they set the Active flags from which the outer
        // containers are worked out below.
        Offer(View.ContainerKick, View.KickButton, CanKick, AskToKick);
        Offer(View.ContainerChipAdd, View.ChipsAddButton, CanAddChip, AskToAddChips);
        Offer(View.ContainerChipSet, View.ChipsSetButton, CanSetChip, AskToSetChips);
        Offer(View.ContainerBan, View.BanButton, CanBan, AskToBan);
        // The switches have no button to offer, so their section is shown here, and AskToSwitch
        // does the second check of the right.
        View.ContainerChat.Active = SmartFoxService.HasRight(CanMute);
        // An outer container stays as long as one of its inner sections does. With the right to
        // kick but not to mute, it is still shown.
        View.ContainerChatKick.Active = View.ContainerChat.Active || View.ContainerKick.Active;
        View.ContainerChip.Active = View.ContainerChipAdd.Active || View.ContainerChipSet.Active;

        // The hint depends on both groups, so a change in either one works it out anew.
        foreach (var choice in View.TimeToggleGroup.Toggles.Concat(View.ReasonToggleGroup.Toggles))
            choice.Changed += isOn => ShowBanHint();
        ShowBanHint();

        // The switches take the player's present state before their handlers are attached, so that
        // this first setting cannot raise a question.
        ShowSilence(UserHelper.SilenceLevel(Player));
        View.BlockRoomChatSwitcher.OnChanged += isOn => AskToSwitchRoomChat();
        View.BlockAllChatSwitcher.OnChanged += isOn => AskToSwitchAllChats();
    }

    /// <summary>The right is checked again at the press, since it can be withdrawn while the panel is open.</summary>
    private void Offer(Node section, Button button, Func<User, bool> right, Action action)
    {
        section.Active = SmartFoxService.HasRight(right);
        OnClick(button, () =>
        {
            // If the right has gone, the press does nothing; the section itself is not hidden
            // here.
            if (SmartFoxService.HasRight(right))
                action();
        });
    }

    private void AskToKick() => Ask(
        _("{0} isimli oyuncuyu sistemden atmak istediğinize emin misiniz?", PlayerName),
        () => ProfileAdminService.Kick(Player));

    /// <summary>
    /// Only the player is passed on. The amount in the question is there for the moderator to read
    /// and is not sent along.
    /// </summary>
    private void AskToAddChips() => Ask(
        _("{0} isimli oyuncuya {1} chip eklemek istediğinize emin misiniz?", PlayerName, GrantText),
        () => ProfileAdminService.AddChip(Player));

    private void AskToSetChips()
    {
        // Exactly 20,000 already counts as enough and brings the notice, while 19,999 goes on to
        // the question. The notice names what the player really has, not the constant.
        if (UserHelper.Points(Player) is >= GrantedChips and var chips)
        {
            ShowAlert.Notice(_("{0} isimli oyuncunun chipi zaten {1}!", PlayerName, chips.ToCasual(full: false)), _("Hayır"));
            return;
        }

        Ask(
            _("{0} isimli oyuncunun chipini {1} yapmak istediğinize emin misiniz?", PlayerName, GrantText),
            () => ProfileAdminService.SetChip(Player));
    }

    private void AskToBan()
    {
        // Without both choices the press ends here in silence, as BanHintText is already showing.
        if (View.TimeToggleGroup.Chosen() is not { } time || View.ReasonToggleGroup.Chosen() is not { } reason)
            return;

        // The toggle's value is either a number of minutes or the word for an address ban, which
        // must not be read as a number. A toggle with "1440" gives 1440 minutes and no address
        // ban; one with AddressBan gives BanDurations.Endless and isAddress true.
        var isAddress = time.Value == ProfileAdminPanelView.AddressBan;
        var minutes = isAddress ? BanDurations.Endless : time.GetValueAsInt();
        // The duration and the reason are fixed before the question, so choosing another toggle
        // while it is open does not alter the ban.
        Ask(
            _("{0} isimli oyuncuyu banlamak istediğinize emin misiniz?", PlayerName),
            () => ProfileAdminService.Ban(Player, minutes, reason.Value, isAddress));
    }

    /// <summary>
    /// The same condition by which AskToBan refuses; the two must change together.
    /// </summary>
    private void ShowBanHint() =>
        View.BanHintText.Active = View.TimeToggleGroup.Chosen() is null || View.ReasonToggleGroup.Chosen() is null;

    /// <summary>
    /// The next level comes from the player's state, not from the switch, and is worked out only
    /// once the moderator accepts.
    /// </summary>
    private void AskToSwitchRoomChat() => AskToSwitch(
        View.BlockRoomChatSwitcher,
        _("{0} isimli oyuncunun oda sohbeti ayarını değiştirmek istediğinize emin misiniz?", PlayerName),
        () => UserHelper.IsChatRoomSilenced(Player) ? MuteType.None : MuteType.Room);

    /// <summary>
    /// Lifting the ban from all chats goes straight to None, so no ban from the room's chat is left
    /// behind.
    /// </summary>
    private void AskToSwitchAllChats() => AskToSwitch(
        View.BlockAllChatSwitcher,
        _("{0} isimli oyuncunun tüm sohbetlerinin ayarını değiştirmek istediğinize emin misiniz?", PlayerName),
        () => UserHelper.IsChatAllSilenced(Player) ? MuteType.None : MuteType.Everywhere);

    /// <summary>
    /// The switch has flipped already, so it goes back unless the change is made: left flipped after "Hayır", it would tell
    /// the moderator of a ban that was never sent, or hide one that stands.
    /// </summary>
    private void AskToSwitch(UISwitcher switcher, string question, Func<MuteType> next)
    {
        var before = !switcher.Checked;
        PlayClick();
        // Without the right there is no question, and the switch goes back at once.
        if (SmartFoxService.HasRight(CanMute))
            Ask(question, () => Mute(next()), onDecline: () => switcher.Checked = before);
        else
            switcher.Checked = before;
    }

    private void Mute(MuteType silence)
    {
        // No answer will come to correct the switches, so they show the new level right away.
        ShowSilence(silence);
        ProfileAdminService.Mute(Player, silence);
    }

    /// <summary>A ban from all chats includes the salon's, whose switch is then locked.</summary>
    private void ShowSilence(MuteType silence)
    {
        // Everywhere turns both switches on and locks the room's at half opacity; Room turns on
        // only the room's and leaves it free; None turns both off and unlocks the room's again.
        var isEverywhere = silence == MuteType.Everywhere;
        View.BlockAllChatSwitcher.Checked = isEverywhere;
        View.BlockRoomChatSwitcher.Checked = isEverywhere || silence == MuteType.Room;
        View.BlockRoomChatSwitcher.Interactable = !isEverywhere;
        View.BlockRoomChatSwitcher.Alpha = isEverywhere ? LockedAlpha : 1;
    }

    private void Ask(string question, Action onAccept, Action? onDecline = null) =>
        ShowAlert.Confirm(question, _("Evet"), _("Hayır"), onAccept, onDecline);
}
