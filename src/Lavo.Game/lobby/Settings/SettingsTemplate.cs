/*
 * Builds the settings window and, above it, the hidden colour picker. Switch and Setting make the
 * rows and hand back the caption and control of each, so that Build can both place the row and
 * give its parts to the view. The picker has two palettes with a mark for each, one for the nick
 * and one for the text. Captions, switch states and the marked colours are left to the mediator.
 */
namespace Assets.Game.Scripts.Views;

internal static class SettingsTemplate
{
    [Template]
    public static SettingsView Build()
    {
        // Only the icons are told apart here; what a switch does follows from the view property
        // that its Control is given to below.
        var (sounds, music, vibration) = (Switch("Sound"), Switch("Music"), Switch("Vibrate"));
        var (invites, privateChat, bubbles) = (Switch("Mail"), Switch("Send"), Switch("Chat"));
        var (hide, colors) = (Switch("Eye"), Setting("Edit", Kit.Button(ButtonTone.Buy, width: 100, height: 44)));
        // Four rows of 76, the VIP heading of 66 and four gaps of 12 come to 418 of the window's
        // height of 530.
        var window = Kit.Window(940, 530, icon: "Settings").Holding(Kit.Column(
            12,
            Pair(sounds.Row, invites.Row),
            Pair(music.Row, privateChat.Row),
            Pair(vibration.Row, bubbles.Row),
            Kit.Row(10, Kit.Picture("Vip", 44, 44), Kit.Title("VIP üyelere özel", 22).Snug()).Sized(0, 66),
            Pair(hide.Row, colors.Row)).AlongTop(0));

        // Swatches and Mark are called once for each palette, as the two choices are made and
        // marked independently.
        var (nickTitle, nickColors, nickMark) = (Kit.Title(size: 24), Swatches(), Mark());
        var (textTitle, textColors, textMark) = (Kit.Title(size: 24), Swatches(), Mark());
        var hint = Kit.Note("Kapatmak için boş bir yere tıklayın.");
        var card = Kit.Card(760, nickTitle, Palette(nickColors), textTitle, Palette(textColors), hint);
        // The marks start out as children of the scrim and move onto a swatch when the mediator
        // marks one.
        var picker = Kit.Scrim().With(card, nickMark, textMark).Hidden();

        return new SettingsView
        {
            BackButton = window.CloseButton,
            InvitesSwitcher = invites.Control,
            InvitesText = invites.Caption,
            PrivateChatSwitcher = privateChat.Control,
            PrivateChatText = privateChat.Caption,
            SoundsSwitcher = sounds.Control,
            SoundsText = sounds.Caption,
            ChatBubblesSwitcher = bubbles.Control,
            ChatBubblesText = bubbles.Caption,
            HideFromListsSwitcher = hide.Control,
            HideFromListsText = hide.Caption,
            MusicSwitcher = music.Control,
            MusicsText = music.Caption,
            VibrationSwitcher = vibration.Control,
            VibrationText = vibration.Caption,
            ColorsButton = colors.Control,
            ColorsText = colors.Caption,
            TitleText = window.Title,
            NickColorText = nickTitle,
            TextColorText = textTitle,
            ColorPickerContainer = picker,
            NickColorSelectIndicator = nickMark,
            TextColorSelectIndicator = textMark,
            NickColorButtons = nickColors,
            TextColorButtons = textColors,
            Children = { Kit.Scrim(), window, picker },
        };
    }

    private static Row Pair(Node left, Node right) => Kit.Row(12, left.Flexible(), right.Flexible());

    private static (Box Row, Label Caption, UISwitcher Control) Switch(string icon) => Setting(icon, new UISwitcher());

    /// <summary>
    /// Keeps the control's own type in the result, so that a switch and a button can share the same
    /// row layout.
    /// </summary>
    private static (Box Row, Label Caption, T Control) Setting<T>(string icon, T control)
        where T : Node
    {
        var badge = new Box(Theme.Well with { Radius = Theme.Round }).Sized(52, 52).With(Kit.Icon(icon).Tinted(Theme.Gold));
        // The badge ends at 14 + 52 = 66, which leaves a gap of 14 before the caption. On the
        // right, the widest control is the button: 18 + 100 = 118 of the 124 kept free.
        var caption = Kit.Heading(size: 21).Aligned(Anchor.Left).Stretch(left: 80, right: 124);
        var row = new Box(Theme.Row) { Height = 76 }.With(badge.At(Anchor.Left, 14), caption, control.At(Anchor.Right, -18));
        return (row, caption, control);
    }

    /// <summary>The colours lie on the paper that they will be read on.</summary>
    private static Row Palette(SettingsColorButtonView[] swatches) => Kit.Row(14, swatches).Sized(0, 84).Backed(Theme.Paper);

    /// <summary>
    /// Value is what HexValue is worked out from, and so what the mediator compares and saves.
    /// </summary>
    private static SettingsColorButtonView[] Swatches() =>
    [
        .. Theme.ChatInks.Select(ink => new SettingsColorButtonView { Name = ink.ToHex(), Value = ink }
            .Sized(52, 52).With(new Box(Theme.PlainFill).Tinted(ink).Stretch())),
    ];

    /// <summary>Hidden until it has a colour to mark.</summary>
    private static Box Mark() => new Box(Theme.Ring with { EdgeWidth = 4 }).Sized(62, 62).With(Kit.Icon("Check", 30)).Hidden();
}
