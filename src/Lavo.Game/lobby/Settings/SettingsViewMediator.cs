/*
 * Copies stored settings into the switches in OnRegister and back again in OnRemove, so the
 * switches hold the changes in between. Colours differ: a tap on a swatch writes to Settings at
 * once, though SaveSettings still runs only in OnRemove. Account settings go through
 * SmartFoxService, while music and vibration go to PersistenceService. Choosing colours and hiding
 * from lists are for VIPs, and others are offered the store instead.
 */
using Assets.Core.AudioService.Models;
using Assets.Core.PersistenceService;
using Assets.Core.PersistenceService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows the account's and the device's settings, and saves them when the screen is left; there is no cancel.</summary>
public class SettingsViewMediator : GameMediator<SettingsView>
{
    private const float PickerFadeSeconds = 0.5f;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IPersistenceService PersistenceService { get; init; }
    [Inject] public required IAudioModel AudioModel { get; init; }

    /// <summary>
    /// Without settings from the service, every access makes a new empty helper, so the screen
    /// still opens but values written to it are not kept.
    /// </summary>
    private UserSettingsHelper Settings => SmartFoxService.Settings ?? new UserSettingsHelper(data: null);

    /// <summary>
    /// Asked afresh at each use, so a purchase made while the screen is open counts.
    /// </summary>
    private bool IsVip => UserHelper.IsVIP(SmartFoxService.Me);

    protected override void OnRegister()
    {
        View.BackButton.Clicked += OnBackButtonClicked;
        OnClick(View.ColorsButton, OnColorsButtonClicked);
        OnClick(View.ColorPickerContainer, OnColorPickerContainerClicked);
        WireColors(View.NickColorButtons, View.NickColorSelectIndicator, Settings.NickColor, OnNickColorChanged);
        WireColors(View.TextColorButtons, View.TextColorSelectIndicator, Settings.Color, OnTextColorChanged);

        View.InvitesSwitcher.Checked = Settings.Invitation == 1;
        View.PrivateChatSwitcher.Checked = Settings.PrivateChat == 1;
        View.SoundsSwitcher.Checked = Settings.Sound == 1;
        View.ChatBubblesSwitcher.Checked = Settings.ChatBaloons == 1;
        // The default of 1 means that music and vibration are on until the device has saved
        // something else.
        View.MusicSwitcher.Checked = PersistenceService.GetInt(PreferenceKeys.Music, 1) == 1;
        View.VibrationSwitcher.Checked = PersistenceService.GetInt(PreferenceKeys.Vibration, 1) == 1;
        // The switch says "hide" while the setting says "visible", so the two are opposites:
        // Visible 0 shows as checked.
        View.HideFromListsSwitcher.Checked = Settings.Visible == 0;
        View.HideFromListsSwitcher.OnClicked += OnHideFromListsSwitcherClicked;
        SetCaptions();
    }

    private static int Stored(UISwitcher switcher) => switcher.Checked ? 1 : 0;

    /// <summary>
    /// Moves the row's one indicator onto the button, which also takes it off the one marked
    /// before.
    /// </summary>
    private static void Mark(Node button, Node indicator) => button.Add(indicator).Active = true;

    private void SetCaptions()
    {
        View.TitleText.Text = _("Ayarlar");
        View.SoundsText.Text = _("sesler");
        View.MusicsText.Text = _("müzik");
        View.VibrationText.Text = _("titreşim");
        View.InvitesText.Text = _("davetler");
        View.PrivateChatText.Text = _("özel sohbet");
        View.ChatBubblesText.Text = _("sohbet balonları");
        View.HideFromListsText.Text = _("listeden gizlen");
        View.ColorsText.Text = _("Nick ve Yazı Rengi");
        View.NickColorText.Text = _("Nick Rengi");
        View.TextColorText.Text = _("Yazı Rengi");
        View.ColorsButtonText.Text = _("SEÇ");
    }

    /// <summary>
    /// Marks the button whose HexValue equals the stored text exactly. HexValue has upper-case
    /// digits, so "#FF0000" matches but "#ff0000" does not. With null or a colour outside the
    /// palette, the indicator stays hidden.
    /// </summary>
    private void WireColors(
        SettingsColorButtonView[] buttons, Node indicator, string? current, Action<SettingsColorButtonView> onChanged)
    {
        foreach (var button in buttons)
        {
            OnClick(button, () => onChanged(button));
            if (button.HexValue == current)
                Mark(button, indicator);
        }
    }

    private void OnNickColorChanged(SettingsColorButtonView button)
    {
        Mark(button, View.NickColorSelectIndicator);
        Settings.NickColor = button.HexValue;
    }

    private void OnTextColorChanged(SettingsColorButtonView button)
    {
        Mark(button, View.TextColorSelectIndicator);
        Settings.Color = button.HexValue;
    }

    private void OnColorsButtonClicked()
    {
        if (!IsVip)
        {
            OfferVip();
            return;
        }

        var picker = View.ColorPickerContainer;
        // A fade-out still under way would otherwise end by switching off the picker that was just
        // reopened.
        picker.StopTweens();
        picker.Active = true;
        picker.FadeIn(PickerFadeSeconds);
    }

    private void OnColorPickerContainerClicked()
    {
        var picker = View.ColorPickerContainer;
        picker.StopTweens();
        // Switched off only once it has faded, or it would vanish at once; left active, it would
        // lie unseen over the window.
        picker.FadeTo(0, PickerFadeSeconds).Then(() => picker.Active = false);
    }

    // Decided at the tap, since the player may have come back from the store as a VIP.
    private void OnHideFromListsSwitcherClicked()
    {
        // For a player who is no VIP, the first tap locks the switch and brings up the offer.
        View.HideFromListsSwitcher.Interactable = IsVip;
        if (!IsVip)
            OfferVip();
    }

    private void OfferVip() => ShowAlert.Dispatch(LockedFeatures.VipRequired(LocalizationService, OpenStore));

    private void OpenStore()
    {
        SOManager.setPurchhase("", "");
        ViewManagerService.Create<PurchaseView>();
    }

    /// <summary>
    /// Saves nothing itself, since closing the view leads to OnRemove.
    /// </summary>
    private void OnBackButtonClicked()
    {
        PlayClick();
        Close();
    }

    /// <summary>Saves however the screen goes: by its back button, or with a screen that the player was taken away from.</summary>
    protected override void OnRemove()
    {
        Settings.Invitation = Stored(View.InvitesSwitcher);
        Settings.PrivateChat = Stored(View.PrivateChatSwitcher);
        Settings.Sound = Stored(View.SoundsSwitcher);
        Settings.ChatBaloons = Stored(View.ChatBubblesSwitcher);
        // Turns the switch round again: checked gives 1 - 1 = 0, not visible.
        Settings.Visible = 1 - Stored(View.HideFromListsSwitcher);
        // Comes after the assignments above, so that it takes them along with the colours chosen
        // earlier.
        SmartFoxService.SaveSettings();

        PersistenceService.SetInt(PreferenceKeys.Music, Stored(View.MusicSwitcher));
        PersistenceService.SetInt(PreferenceKeys.Vibration, Stored(View.VibrationSwitcher));
        PersistenceService.Save();

        // Sound is all or nothing, 1 or 0, and a change is heard only once the screen is left.
        AudioModel.MasterVolume = Stored(View.SoundsSwitcher);
    }
}
