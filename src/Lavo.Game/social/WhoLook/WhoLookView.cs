using Assets.Game.Scripts.Views.WhoLookViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The window in which a VIP member sees who has looked at his profile.</summary>
public sealed class WhoLookView : View
{
    public required Button OverlayButton { get; init; }
    public required WhoLookUserListView WhoLookUserListView { get; init; }
}
