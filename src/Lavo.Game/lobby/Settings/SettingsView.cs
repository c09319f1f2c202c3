/*
 * Gives the mediator named access to the widgets of the settings screen. SettingsTemplate must set
 * each required property when it builds the view; SettingsViewMediator then fills the captions and
 * switches and reads the switches back when the screen goes.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The player's preferences.</summary>
public class SettingsView : View
{
    public required Button BackButton { get; init; }
    public required UISwitcher InvitesSwitcher { get; init; }
    public required UISwitcher PrivateChatSwitcher { get; init; }
    public required UISwitcher SoundsSwitcher { get; init; }
    public required UISwitcher ChatBubblesSwitcher { get; init; }
    public required UISwitcher HideFromListsSwitcher { get; init; }
    public required UISwitcher MusicSwitcher { get; init; }
    public required UISwitcher VibrationSwitcher { get; init; }
    public required Button ColorsButton { get; init; }

    /// <summary>Holds the two rows of colours; a tap anywhere else on it closes them.</summary>
    public required Button ColorPickerContainer { get; init; }

    /// <summary>
    /// A single node for the whole row of nick colours: marking another button moves it there.
    /// </summary>
    public required Node NickColorSelectIndicator { get; init; }
    public required Node TextColorSelectIndicator { get; init; }
    /// <summary>
    /// Separate buttons from TextColorButtons, though both rows offer the same inks.
    /// </summary>
    public required SettingsColorButtonView[] NickColorButtons { get; init; }
    public required SettingsColorButtonView[] TextColorButtons { get; init; }
    public required Label TitleText { get; init; }
    public required Label SoundsText { get; init; }
    public required Label MusicsText { get; init; }
    public required Label VibrationText { get; init; }
    public required Label InvitesText { get; init; }
    public required Label PrivateChatText { get; init; }
    public required Label ChatBubblesText { get; init; }
    public required Label HideFromListsText { get; init; }
    public required Label ColorsText { get; init; }
    public required Label NickColorText { get; init; }
    public required Label TextColorText { get; init; }

    /// <summary>
    /// Belongs to the button itself, so the template need not supply it.
    /// </summary>
    public Label ColorsButtonText => ColorsButton.Caption;
}
