/*
 * Lays out the moderators' screen: a header, a menu of tab buttons at the left, and a page area
 * beside it. Build puts the six buttons into one toggle group, and Menu places whatever that group
 * holds. The pages are built hidden, and AdminViewMediator later decides which one is shown.
 */
using Assets.Game.Scripts.Views.AdminViews;

namespace Assets.Game.Scripts.Views;

internal static class AdminTemplate
{
    private const float MenuWidth = 250;
    private const float HeaderHeight = 68;

    [Template]
    public static AdminView Build()
    {
        var tabs = new ToggleGroup();
        var view = new AdminView
        {
            BackButton = Kit.IconButton("Back").Sized(80, 52).At(Anchor.TopLeft, 12, -12),
            TabButtonBan = TabButton("Block", "Banlama", tabs),
            TabButtonIPBan = TabButton("Signal", "IP Banlama", tabs),
            TabButtonUser = TabButton("User", "Oyuncu Bilgisi", tabs),
            TabButtonPrivilege = TabButton("Crown", "Yetki", tabs),
            TabButtonRoom = TabButton("Chat", "Salon Yönetimi", tabs),
            TabButtonMarquee = TabButton("Mail", "Kayan Yazılar", tabs),
            TabBan = AdminBanTemplate.Build().Hidden(),
            TabIPBan = AdminIPBanTemplate.Build().Hidden(),
            TabUser = AdminUserTemplate.Build().Hidden(),
            TabPrivilege = AdminPrivilegeTemplate.Build().Hidden(),
            TabRoom = AdminRoomTemplate.Build().Hidden(),
            TabMarquee = AdminMarqueeTemplate.Build().Hidden(),
        };

        // The six pages share this one area, which starts 266 from the left (menu width 250 plus
        // gap 16) and 68 from the top, so two active pages would overlap.
        var pages = new Node().Stretch(left: MenuWidth + AdminKit.Gap, top: HeaderHeight)
            .With(view.TabBan, view.TabIPBan, view.TabUser, view.TabPrivilege, view.TabRoom, view.TabMarquee);
        var backdrop = new Image("Game-Background".ToSprite()) { Fit = ImageFit.Cover, BlocksPointer = true }.Stretch();
        var frame = new Node().Sized(1232, 752).CenteredAt(Anchor.Center, 0, 12);
        // Menu takes the buttons from the group and not from the view, so it must be called after
        // the initializer above has created them.
        return view.With(backdrop, frame.With(Header(), Menu(tabs), pages), view.BackButton);
    }

    private static Row Header() =>
        Kit.Row(12, Kit.Icon("Shield", 36).Tinted(Theme.Gold), Kit.Title("Yönetim Paneli", 32).Snug()).AlongTop(52);

    private static Box Menu(ToggleGroup tabs) => Kit.Panel().AlongLeft(MenuWidth, top: HeaderHeight).With(
        Kit.Column(10, [.. tabs.Toggles]).Padded(14, 14).Fixed().Stretch(),
        Kit.Picture("Logo", 200, 116).At(Anchor.Bottom, 0, 24));

    private static Toggle TabButton(string icon, string caption, ToggleGroup group)
    {
        var glyph = Kit.Icon(icon).Tinted(Theme.Gold).At(Anchor.Left, 16);
        var tab = Kit.Tab(caption, group, height: 66).With(glyph);
        tab.Caption.Aligned(Anchor.Left).Stretch(left: 58, right: 8).FontSize = 19;
        // Recolours the icon along with the tab: cocoa while it is on, gold while it is off, which
        // is also the tint it starts with.
        tab.Changed += isOn => glyph.Color = isOn ? Theme.Cocoa : Theme.Gold;
        return tab;
    }
}
