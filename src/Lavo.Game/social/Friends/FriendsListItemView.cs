/*
 * Holds one friend's row: its widgets, the friend it stands for and the two backgrounds it may
 * take. FriendsViewMediator fills in the settable properties, and the row's own mediator reads
 * them in OnRegister, so they must be set before that runs.
 */
namespace Assets.Game.Scripts.Views.FriendsViews;

/// <summary>One friend, and what the player can do for him.</summary>
public sealed class FriendsListItemView : View
{
    public bool UseBackground1 { get; set; } = true;

    public FriendHelper Item { get; set; } = new();

    public required Box Background { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Label NameText { get; init; }
    public required Button SendButton { get; init; }
    public required Button RemoveButton { get; init; }
    public required Button GoButton { get; init; }
    public required Node Online { get; init; }
    public required BoxStyle Background1 { get; init; }
    public required BoxStyle Background2 { get; init; }

    public Label SendButtonText => SendButton.Caption;
}
