namespace Assets.Game.Scripts.Views;

internal static class SettingsTemplate
{
    [Template]
    public static SettingsView Build()
    {
        var (sounds, music, vibration) = (new UISwitcher(), new UISwitcher(), new UISwitcher());
        var (invites, privateChat, bubbles) = (new UISwitcher(), new UISwitcher(), new UISwitcher());
        var (hide, colors) = (new UISwitcher(), Kit.Button(ButtonTone.Buy, "SEÇ", 100, 44));
        var window = Kit.Window(940, 530, "Ayarlar", "Settings").Holding(Kit.Column(
            12,
            Pair(Setting("Sound", "sesler", sounds), Setting("Mail", "davetler", invites)),
            Pair(Setting("Music", "müzik", music), Setting("Send", "özel sohbet", privateChat)),
            Pair(Setting("Vibrate", "titreşim", vibration), Setting("Chat", "sohbet balonları", bubbles)),
            Kit.Row(10, Kit.Picture("Vip", 44, 44), Kit.Title("VIP üyelere özel", 22).Snug()).Sized(0, 66),
            Pair(Setting("Eye", "listeden gizlen", hide), Setting("Edit", "Nick ve Yazı Rengi", colors))).AlongTop(0));

        var (nickColors, textColors) = (Swatches(), Swatches());
        var (nickMark, textMark) = (Mark(), Mark());
        var card = Kit.Card(
            760,
            Kit.Title("Nick Rengi", 24),
            Palette(nickColors),
            Kit.Title("Yazı Rengi", 24),
            Palette(textColors),
            Kit.Note("Kapatmak için boş bir yere tıklayın."));
        var picker = Kit.Scrim().With(card, nickMark, textMark).Hidden();

        return new SettingsView
        {
            BackButton = window.CloseButton,
            InvitesSwitcher = invites,
            PrivateChatSwitcher = privateChat,
            SoundsSwitcher = sounds,
            ChatBubblesSwitcher = bubbles,
            HideFromListsSwitcher = hide,
            MusicSwitcher = music,
            VibrationSwitcher = vibration,
            ColorsButton = colors,
            ColorPickerContainer = picker,
            NickColorSelectIndicator = nickMark,
            TextColorSelectIndicator = textMark,
            NickColorButtons = nickColors,
            TextColorButtons = textColors,
            Children = { Kit.Scrim(), window, picker },
        };
    }

    private static Row Pair(Node left, Node right) => Kit.Row(12, left.Flexible(), right.Flexible());

    private static Box Setting(string icon, string caption, Node control) => new Box(Theme.Row) { Height = 76 }.With(
        new Box(Theme.Well with { Radius = Theme.Round }).Sized(52, 52).At(Anchor.Left, 14).With(Kit.Icon(icon).Tinted(Theme.Gold)),
        Kit.Heading(caption, 21).Aligned(Anchor.Left).Stretch(left: 80, right: 124),
        control.At(Anchor.Right, -18));

    /// <summary>The colours lie on the paper that they will be read on.</summary>
    private static Row Palette(SettingsColorButtonView[] swatches) => Kit.Row(14, swatches).Sized(0, 84).Backed(Theme.Paper);

    private static SettingsColorButtonView[] Swatches() =>
    [
        .. Theme.ChatInks.Select(ink => new SettingsColorButtonView { Name = ink.ToHex(), Value = ink }
            .Sized(52, 52).With(new Box(Theme.PlainFill).Tinted(ink).Stretch())),
    ];

    /// <summary>Hidden until it has a colour to mark.</summary>
    private static Box Mark() => new Box(Theme.Ring with { EdgeWidth = 4 }).Sized(62, 62).With(Kit.Icon("Check", 30)).Hidden();
}
