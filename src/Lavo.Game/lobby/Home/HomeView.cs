/*
 * Holds the home screen's controls, which HomeTemplate creates and HomeViewMediator fills and
 * wires. It has no behaviour of its own.
 */
using Assets.Game.Scripts.Views.FortuneWheelViews;
using Assets.Game.Scripts.Views.HomeViews;
using Assets.Game.Scripts.Views.RewardedVideoViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The first screen after the login: the player's purse, the salons and the main menu.</summary>
public sealed class HomeView : View
{
    public required Button DisconnectButton { get; init; }
    /// <summary>
    /// A button as well as a panel: a click on it opens the player's own profile.
    /// </summary>
    public required Button UserInfoPanel { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }
    public required Label GemsText { get; init; }
    public required Node TopRightButtons { get; init; }
    public required GiftButtonView GiftButton { get; init; }
    public required FortuneWheelButtonView FortuneWheelButton { get; init; }
    public required RewardedVideoButtonView RewardedVideoButton { get; init; }
    public required LobbyContainerView LobbyContainer { get; init; }
    /// <summary>
    /// Looks up a maker of cards by the salon's name; the mediator skips a salon for which it finds
    /// none.
    /// </summary>
    public required LobbyItemPrefabsVO LobbyItemPrefabs { get; init; }
    public required Button PlayNowButton { get; init; }
    public required Node BottomButtons { get; init; }
    public required Button FriendsButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button HelpButton { get; init; }
    public required Button ReportButton { get; init; }
    public required Button LeaderboardButton { get; init; }
    public required Button SignupButton { get; init; }
    public required Button AdminVornButton { get; init; }
    /// <summary>
    /// Sits in the badge on the admin button and shows that salon's users, as the salon has no
    /// card.
    /// </summary>
    public required Label AdminVornUserCount { get; init; }

    /// <summary>
    /// These three captions are set by the mediator and written again when the language changes;
    /// the template gives the other menu buttons theirs.
    /// </summary>
    public Label PlayNowButtonText => PlayNowButton.Caption;
    public Label BuyButtonText => BuyButton.Caption;
    public Label SignupButtonText => SignupButton.Caption;
}
