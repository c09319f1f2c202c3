using Assets.Game.Scripts.Views.FriendsViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The list of the player's friends.</summary>
public sealed class FriendsView : View
{
    public required Node Container { get; init; }
    public required Func<FriendsListItemView> ListItemPrefab { get; init; }
    public required Button Overlay { get; init; }
    public required Button CloseButton { get; init; }
    public required ScrollView Scroller { get; init; }

    /// <summary>Stands in the list while there are no friends.</summary>
    public required Node EmptyNote { get; init; }

    public required Button InviteButton { get; init; }

    /// <summary>Where a player who came through Facebook invites his friends there.</summary>
    public required Node InviteContiner { get; init; }

    public required Label TitleText { get; init; }
    public required Label WinText { get; init; }

    public Label InviteButtonText => InviteButton.Caption;
}
