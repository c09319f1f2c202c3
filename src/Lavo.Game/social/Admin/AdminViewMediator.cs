/*
 * Drives the moderators' screen by showing one page at a time. OnRegister wires the buttons,
 * offers the root's tabs if the right is there, and opens the ban tab. Each switch goes through
 * OnTabButtonClicked, which finds button and page through Tab.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Switches between the moderators' tabs, two of which only a root is offered.</summary>
public sealed class AdminViewMediator : GameMediator<AdminView>
{
    public enum TabType
    {
        Ban,
        IPBan,
        User,
        Privilege,
        Room,
        Marquee,
    }

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    /// <summary>Choosing the tab that is shown hides and shows it again, which is how its list is refreshed.</summary>
    public void OnTabButtonClicked(TabType type, bool playClick)
    {
        if (playClick)
            PlayClick();

        // Hiding all pages, the chosen one included, makes its Active go from false to true even
        // when it was already shown.
        foreach (var other in Enum.GetValues<TabType>())
            Tab(other).Page.Active = false;
        // The button is switched on here too, because the first tab is opened by code and not by a
        // click.
        Tab(type).Page.Active = Tab(type).Button.IsOn = true;
    }

    public void OnBackButtonClicked()
    {
        PlayClick();
        Close();
    }

    protected override void OnRegister()
    {
        View.BackButton.Clicked += OnBackButtonClicked;
        foreach (var type in Enum.GetValues<TabType>())
            Tab(type).Button.Clicked += () => OnTabButtonClicked(type, playClick: true);

        View.TabButtonPrivilege.Active = View.TabButtonMarquee.Active = SmartFoxService.HasRight(PrivilegeCapabilities.IsRoot);
        OnTabButtonClicked(TabType.Ban, playClick: false);
    }

    /// <summary>
    /// Ban has no arm of its own and falls to the default, as would a new TabType that is not
    /// listed here.
    /// </summary>
    private (Toggle Button, View Page) Tab(TabType type) => type switch
    {
        TabType.IPBan => (View.TabButtonIPBan, View.TabIPBan),
        TabType.User => (View.TabButtonUser, View.TabUser),
        TabType.Privilege => (View.TabButtonPrivilege, View.TabPrivilege),
        TabType.Room => (View.TabButtonRoom, View.TabRoom),
        TabType.Marquee => (View.TabButtonMarquee, View.TabMarquee),
        _ => (View.TabButtonBan, View.TabBan),
    };
}
