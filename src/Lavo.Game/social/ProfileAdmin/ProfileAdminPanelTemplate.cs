/*
 * Builds the panel with which a moderator kicks, mutes or bans a player or changes his chips.
 * Build first creates the widgets and the two toggle groups, then the helpers arrange them into
 * rows, and finally a card is laid over a scrim. The tabs for duration and reason are reached
 * through their groups, because the view itself keeps only their captions. Most labels start
 * without text here, and no clicks are handled.
 */
using Assets.Game.Scripts.Views.AdminViews;

namespace Assets.Game.Scripts.Views.ProfileViews;

internal static class ProfileAdminPanelTemplate
{
    private const float Gap = 12;

    public static ProfileAdminPanelView Build()
    {
        // Created before the view because its initializer already adds tabs to both groups,
        // through Time, Reason and the address ban.
        var (times, reasons) = (new ToggleGroup(), new ToggleGroup());
        var view = new ProfileAdminPanelView
        {
            TitleText = Kit.Title(size: 28).Snug(640),
            CloseButton = Kit.Button(ButtonTone.Decline, width: 130, height: 46, icon: "Close"),
            ContainerChatKick = new Row { Spacing = Gap, Height = 124, StretchesChildren = true },
            ContainerChat = Kit.Well().Flexible(),
            ContainerKick = Kit.Well().Flexible(),
            ContainerChip = new Row { Spacing = Gap, Height = 88, StretchesChildren = true },
            ContainerChipAdd = Kit.Well().Flexible(),
            ContainerChipSet = Kit.Well().Flexible(),
            ContainerBan = Kit.Column(Gap).Padded(18, 16).Backed(Theme.Well),
            KickButton = Kit.Button(ButtonTone.Decline, width: 250, icon: "Kick"),
            KickInfoText = Kit.Note(),
            BlockRoomChatSwitcher = new UISwitcher(),
            BlockRoomChatSwitcherText = Kit.Text(),
            BlockAllChatSwitcher = new UISwitcher(),
            BlockAllChatSwitcherText = Kit.Text(),
            ChipsAddButton = Kit.Button(ButtonTone.Buy, width: 116, height: 48),
            ChipsAddLabel = Kit.Heading(size: 19),
            ChipsAddInfoText = Kit.Note(size: 15),
            ChipsSetButton = Kit.Button(ButtonTone.Buy, width: 116, height: 48),
            ChipsSetLabel = Kit.Heading(size: 19),
            ChipsSetInfoText = Kit.Note(size: 15),
            TimeToggleGroup = times,
            TimeToggleTextTemporary = Time(BanDurations.Shortest),
            TimeToggleTextDay = Time(BanDurations.Day),
            TimeToggleTextDay3 = Time(3 * BanDurations.Day),
            TimeToggleTextWeek = Time(BanDurations.Week),
            TimeToggleTextMonth = Time(BanDurations.Month),
            TimeToggleTextUndefined = Time(BanDurations.Endless),
            TimeToggleTextIp = Kit.Tab("", times).Worth(ProfileAdminPanelView.AddressBan).Caption,
            ReasonToggleGroup = reasons,
            ReasonToggleTextBadWords = Reason("Küfür"),
            ReasonToggleTextInsult = Reason("Hakaret"),
            ReasonToggleTextPolitics = Reason("Siyaset"),
            ReasonToggleTextOther = Reason("Diğer"),
            BanButton = Kit.Button(ButtonTone.Decline, height: 48, icon: "Block"),
            BanHintText = Kit.Note("Önce bir süre ve bir sebep seçin.").Aligned(Anchor.Right),
        };
        // The helpers use widgets of the finished view, and FillBan copies the toggles out of both
        // groups, so a tab added after this point would belong to a group but not appear in its
        // row.
        FillChatAndKick(view);
        FillBan(view);
        // The two halves are flexible and share the row's width; adding and setting chips get the
        // same layout from ChipOffer.
        view.ContainerChip.With(
            view.ContainerChipAdd.With(ChipOffer(view.ChipsAddLabel, view.ChipsAddInfoText, view.ChipsAddButton)),
            view.ContainerChipSet.With(ChipOffer(view.ChipsSetLabel, view.ChipsSetInfoText, view.ChipsSetButton)));

        // A card with a window's header, since its height follows the moderator's rights.
        var header = new Box(Theme.Header).Stretch(-25, 7, -25, -23)
            .With(Kit.TitleRow("Shield", view.TitleText).Stretch(), view.CloseButton.At(Anchor.Right, -10));
        // The empty node, 48 high, reserves the header's place in the column. The header is
        // stretched past the node's edges by negative insets, so it can cover the card's padding.
        var card = Kit.Card(
            1070, new Node { Height = 48 }.With(header), view.ContainerChatKick, view.ContainerChip, view.ContainerBan);
        // The scrim is added first so that it lies behind the card.
        return view.With(Kit.Scrim(), card);

        // Makes a tab that stands for a ban of this many minutes and returns its caption, which is
        // what the view's property holds.
        Label Time(int minutes) => BanDurations.Choice(times, minutes).Flexible().Caption;

        // The text given here is the value the tab carries, not its caption, which starts out
        // blank. Changing it changes the reason that is passed on, not the words on the tab.
        Label Reason(string sent) => Kit.Tab("", reasons).Worth(sent).Flexible().Caption;
    }

    private static void FillChatAndKick(ProfileAdminPanelView view)
    {
        // One row hangs from the top of the well and the other from its bottom, both 40 high, so
        // the gap between them follows the height of the container.
        view.ContainerChat.With(
            ChatBan("Chat", view.BlockRoomChatSwitcherText, view.BlockRoomChatSwitcher).AlongTop(40, 16, 18, 18),
            ChatBan("Lock", view.BlockAllChatSwitcherText, view.BlockAllChatSwitcher).AlongBottom(40, 16, 18, 18));
        // The kick button is moved off the centre of the well to leave room for the note along the
        // bottom.
        view.ContainerKick.With(view.KickButton.At(Anchor.Top, 0, -18), view.KickInfoText.AlongBottom(24, 14, 18, 18));
        view.ContainerChatKick.With(view.ContainerChat, view.ContainerKick);
    }

    private static void FillBan(ProfileAdminPanelView view)
    {
        // Captions and choices come in the order of the moderator's steps: duration, reason, then
        // apply. Each row takes whatever toggles its group holds, so a new tab needs no change
        // here.
        view.ContainerBan.With(
            Kit.Heading("Ban süresi", 19).Aligned(Anchor.Left),
            Kit.Row(8, [.. view.TimeToggleGroup.Toggles]),
            Kit.Heading("Sebep", 19).Aligned(Anchor.Left),
            Kit.Row(8, [.. view.ReasonToggleGroup.Toggles]),
            ApplyRow(view.BanHintText, view.BanButton));
    }

    /// <summary>The button keeps its place at the right while the hint before it comes and goes.</summary>
    private static Row ApplyRow(Label hint, Button apply)
    {
        var row = Kit.Row(Gap, hint.Flexible(), apply);
        // While the hint is visible its flexible width pushes the button to the right; once it is
        // hidden, only this alignment keeps the button there.
        row.Align = Anchor.Right;
        return row;
    }

    /// <summary>
    /// The caption takes the spare width, which puts the switches of both rows at the same right
    /// edge whatever the length of their texts.
    /// </summary>
    private static Row ChatBan(string icon, Label caption, UISwitcher switcher) =>
        Kit.Row(Gap, Kit.Icon(icon).Tinted(Theme.Gold), caption.Aligned(Anchor.Left).Flexible(), switcher);

    private static Row ChipOffer(Label caption, Label explanation, Button apply)
    {
        // The two lines of text form one flexible column, so the apply button stays at the right
        // and a long explanation doesn't move it.
        var words = Kit.Column(0, caption.Aligned(Anchor.Left), explanation.Aligned(Anchor.Left)).Flexible();
        return Kit.Row(Gap, Kit.Picture("Chip", 44, 44), words, apply).Stretch(16, 0, 18, 0);
    }
}
