/*
 * Holds the parts of the bottom bar that its mediator fills and switches, and hides the bar while
 * it is reported as not visible. The template must supply each required part when it creates the
 * view.
 */
using Assets.Core.LazyLoadingService;
using Assets.Game.Scripts.WebGL.BottomViews;

namespace Assets.Game.Scripts.WebGL;

/// <summary>The browser layout's bottom bar: the top players or the player's friends, side by side.</summary>
public sealed class WebGLBottomView : View, ILazyUIElement
{
    public required BoxStyle ButtonActive { get; init; }
    public required BoxStyle ButtonDeactive { get; init; }
    public required Button Top25Button { get; init; }
    public required Button FriendsButton { get; init; }
    public required ScrollView Top25Scroller { get; init; }
    public required ScrollView FriendsScroller { get; init; }
    /// <summary>
    /// Called once for each player added, so it must return a new row every time, never a shared
    /// one.
    /// </summary>
    public required Func<WebGLBottomListItemView> ListItemPrefab { get; init; }
    public required Button InviteButton { get; init; }
    public required Label InviteButtonText { get; init; }
    public required Label WinText { get; init; }

    public Label Top25ButtonText => Top25Button.Caption;
    public Label FriendsButtonText => FriendsButton.Caption;

    public void OnLazyUIElement(bool visible, bool firstTime) => Active = visible;
}
