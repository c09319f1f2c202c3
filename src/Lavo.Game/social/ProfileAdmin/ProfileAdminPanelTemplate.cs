using Assets.Game.Scripts.Views.AdminViews;

namespace Assets.Game.Scripts.Views.ProfileViews;

internal static class ProfileAdminPanelTemplate
{
    private const float Gap = 12;

    private static readonly string[] Reasons = ["Küfür", "Hakaret", "Siyaset", "Diğer"];

    public static ProfileAdminPanelView Build()
    {
        var view = new ProfileAdminPanelView
        {
            TitleText = Kit.Title().Aligned(Anchor.Left),
            CloseButton = Kit.Button(ButtonTone.Neutral, "Kapat", 140, 48, "Close"),
            ContainerChatKick = new Row { Spacing = Gap, Height = 124, StretchesChildren = true },
            ContainerChat = Kit.Well().Flexible(),
            ContainerKick = Kit.Well().Flexible(),
            ContainerChip = new Row { Spacing = Gap, Height = 88, StretchesChildren = true },
            ContainerChipAdd = Kit.Well().Flexible(),
            ContainerChipSet = Kit.Well().Flexible(),
            ContainerBan = Kit.Column(Gap).Padded(18, 16).Backed(Theme.Well),
            KickButton = Kit.Button(ButtonTone.Decline, "Sistemden At", width: 250, icon: "Kick"),
            KickInfoText = Kit.Note("Sistemden Anlık Atar"),
            BlockRoomChatSwitcher = new UISwitcher(),
            BlockRoomChatSwitcherText = Kit.Text("Salon Sohbeti Yasakla"),
            BlockAllChatSwitcher = new UISwitcher(),
            BlockAllChatSwitcherText = Kit.Text("Tüm Sohbetleri Yasakla"),
            ChipsAddButton = Kit.Button(ButtonTone.Buy, "Uygula", 116, 48),
            ChipsAddLabel = Kit.Heading("Hediye Puan Ver", 19),
            ChipsAddInfoText = Kit.Note("Kullanıcı Puanına 20 bin ekler", 15),
            ChipsSetButton = Kit.Button(ButtonTone.Buy, "Uygula", 116, 48),
            ChipsSetLabel = Kit.Heading("Puan Ver", 19),
            ChipsSetInfoText = Kit.Note("Kullanıcı Puanını 20 bin yapar", 15),
            BanButton = Kit.Button(ButtonTone.Decline, "Uygula", height: 48, icon: "Block"),
        };
        FillChatAndKick(view);
        FillBan(view);
        view.ContainerChip.With(
            view.ContainerChipAdd.With(ChipOffer(view.ChipsAddLabel, view.ChipsAddInfoText, view.ChipsAddButton)),
            view.ContainerChipSet.With(ChipOffer(view.ChipsSetLabel, view.ChipsSetInfoText, view.ChipsSetButton)));

        var header = Kit.Row(Gap, Kit.Icon("Shield", 36).Tinted(Theme.Gold), view.TitleText.Flexible(), view.CloseButton);
        var card = Kit.Card(1020, header, view.ContainerChatKick, view.ContainerChip, view.ContainerBan);
        card.Spacing = Gap;
        return view.With(Kit.Scrim(), card);
    }

    private static void FillChatAndKick(ProfileAdminPanelView view)
    {
        view.ContainerChat.With(
            ChatBan("Chat", view.BlockRoomChatSwitcherText, view.BlockRoomChatSwitcher).AlongTop(40, 16, 18, 18),
            ChatBan("Lock", view.BlockAllChatSwitcherText, view.BlockAllChatSwitcher).AlongBottom(40, 16, 18, 18));
        view.ContainerKick.With(view.KickButton.At(Anchor.Top, 0, -18), view.KickInfoText.AlongBottom(24, 14, 18, 18));
        view.ContainerChatKick.With(view.ContainerChat, view.ContainerKick);
    }

    private static void FillBan(ProfileAdminPanelView view)
    {
        var address = Kit.Tab("IP Adresini Banla", view.TimeToggleGroup).Worth(ProfileAdminPanelView.AddressBan);
        var reasons = Reasons.Select(reason => Kit.Tab(reason, view.ReasonToggleGroup).Worth(reason).Flexible());
        view.ContainerBan.With(
            Kit.Heading("Ban süresi", 19).Aligned(Anchor.Left),
            Kit.Row(8, [.. BanDurations.Toggles(view.TimeToggleGroup), address]),
            Kit.Heading("Sebep", 19).Aligned(Anchor.Left),
            Kit.Row(8, [.. reasons]),
            Kit.Row(0, Kit.Spacer(), view.BanButton));
    }

    private static Row ChatBan(string icon, Label caption, UISwitcher switcher) =>
        Kit.Row(Gap, Kit.Icon(icon).Tinted(Theme.Gold), caption.Aligned(Anchor.Left).Flexible(), switcher);

    private static Row ChipOffer(Label caption, Label explanation, Button apply)
    {
        caption.Aligned(Anchor.Left).Text += ":";
        explanation.Aligned(Anchor.Left).Text = $"({explanation.Text})";
        var words = Kit.Column(0, caption, explanation).Flexible();
        return Kit.Row(Gap, Kit.Picture("Chip", 44, 44), words, apply).Stretch(16, 0, 18, 0);
    }
}
