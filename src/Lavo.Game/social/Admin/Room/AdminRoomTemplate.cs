/*
 * Builds the tab for room settings as four boxes in one section: chat on or off, clearing the
 * chat, hiding from lists, and lifting an admin's bans. The controls are made first, then the
 * boxes around them, and the view last, because its initializer needs both.
 */
namespace Assets.Game.Scripts.Views.AdminViews;

internal static class AdminRoomTemplate
{
    public static AdminRoomView Build()
    {
        var clear = Kit.Button(ButtonTone.Decline, "Temizle", icon: "Trash");
        var (chat, hide) = (new UISwitcher(), new UISwitcher());
        var moderator = AdminKit.NameField("Admin adı");
        var unban = Kit.Button(ButtonTone.Confirm, "Banları Aç", icon: "Check");

        var chatSection = Setting(AdminKit.Heading("Chat", "Salon Sohbeti", "Kapalıyken oyuncular sohbete yazamaz.", chat));
        var clearSection = Setting(AdminKit.Heading("Trash", "Sohbeti Temizle", "Bulunduğunuz salonun sohbetini siler.", clear));
        // This box and the next are also given to the view as containers, so that each can be
        // handled as a whole, heading included.
        var hideSection = Setting(AdminKit.Heading("Eye", "Listelerde Gizlen", "Adınız oyuncu listelerinde görünmez.", hide));
        var unbanSection = Setting(
            AdminKit.Heading("Friends", "Toplu Ban Açma", "Bir adminin verdiği bütün banları kaldırır."),
            Kit.Row(14, moderator, unban));

        return new AdminRoomView
        {
            DeleteRoomChatButton = clear,
            RoomChatEnabledSwitcher = chat,
            HideFromListsSwitcher = hide,
            HideFromListsContainer = hideSection,
            BulkUnbanContainer = unbanSection,
            AdminUsernameInputField = moderator,
            UnBanButton = unban,
            Children = { AdminKit.Page(AdminKit.TallSection(chatSection, clearSection, hideSection, unbanSection)) },
        };
    }

    /// <summary>
    /// Gives the four settings the same box; only the last passes a second line below its heading.
    /// </summary>
    private static Column Setting(params ReadOnlySpan<Node> content) =>
        Kit.Column(18, content).Padded(24, 34.5f).Backed(Theme.Row);
}
