/*
 * Holds the controls that AdminTemplate creates and AdminViewMediator drives; each button pairs
 * with the page of the same suffix, and since that pairing is written out in the mediator's Tab
 * method, a new tab needs its two properties here, an arm there and a place in the template.
 */
using Assets.Game.Scripts.Views.AdminViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The moderators' screen: six tabs, each a view with a mediator of its own.</summary>
public sealed class AdminView : View
{
    public required Button BackButton { get; init; }
    public required Toggle TabButtonBan { get; init; }
    public required Toggle TabButtonIPBan { get; init; }
    public required Toggle TabButtonUser { get; init; }
    public required Toggle TabButtonPrivilege { get; init; }
    public required Toggle TabButtonRoom { get; init; }
    public required Toggle TabButtonMarquee { get; init; }
    public required AdminBanView TabBan { get; init; }
    public required AdminIPBanView TabIPBan { get; init; }
    public required AdminUserView TabUser { get; init; }
    public required AdminPrivilegeView TabPrivilege { get; init; }
    public required AdminRoomView TabRoom { get; init; }
    public required AdminMarqueeView TabMarquee { get; init; }
}
