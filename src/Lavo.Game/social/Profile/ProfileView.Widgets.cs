/*
 * Declares the widgets of a player's card, which the card's mediator fills, shows, hides and
 * listens to. They are required and init-only, so whoever builds the card must supply them in its
 * object initializer, and none can be swapped afterwards. The profile panel and the gift panel
 * have matching headers, and the mediator writes names and balances to both but works the picture
 * only of the panel in view. The array properties are addressed by position, so their order is
 * part of the contract with the mediator.
 */
using Assets.Game.Scripts.Views.ProfileViews;

namespace Assets.Game.Scripts.Views;

public sealed partial class ProfileView
{
    public required Button BackButton { get; init; }
    /// <summary>
    /// Catches taps beside the card. The mediator ignores them for the first moments after opening,
    /// unlike those on BackButton and CloseButton.
    /// </summary>
    public required Button OverlayButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Node ProfilePanel { get; init; }
    /// <summary>
    /// Active exactly when ProfilePanel is not; the mediator sets both from Gift when it registers.
    /// </summary>
    public required Node GiftPanel { get; init; }

    // The profile panel's header.
    public required Label UsernameText { get; init; }
    public required Button ProfilePictureButton { get; init; }
    public required Image ProfilePicture { get; init; }
    /// <summary>
    /// Receives the same sprite as ProfilePicture once loading ends, and is shown and hidden
    /// together with ProfilePictureOverlay, whose click closes it.
    /// </summary>
    public required Image ProfilePictureBig { get; init; }
    public required Button ProfilePictureOverlay { get; init; }
    public required Node ProfilePictureAlert { get; init; }
    public required Label ProfilePictureAlertText { get; init; }
    public required Label ChipsText { get; init; }
    public required Label GemsText { get; init; }
    public required Node VIPInfo { get; init; }
    public required Label VIPText { get; init; }

    // The gift panel's header.
    public required Label UsernameTextGift { get; init; }
    public required Button ProfilePictureButtonGift { get; init; }
    public required Image ProfilePictureGift { get; init; }
    public required Image ProfilePictureBigGift { get; init; }
    public required Button ProfilePictureOverlayGift { get; init; }
    public required Node ProfilePictureAlertGift { get; init; }
    public required Label ProfilePictureAlertTextGift { get; init; }
    public required Label ChipsTextGift { get; init; }
    public required Label GemsTextGift { get; init; }
    public required Node VIPInfoGift { get; init; }

    // The level: a bar whose fill is scaled, and the explanation that its button opens.
    public required Node LevelBar { get; init; }
    public required Button LevelButton { get; init; }
    /// <summary>
    /// Only its horizontal scale is changed, to the player's progress through the level.
    /// </summary>
    public required Node CompleteBar { get; init; }
    public required Node LevelDetails { get; init; }
    public required Label LevelTitle { get; init; }
    public required Label LevelDetailText { get; init; }
    public required Label LevelText { get; init; }
    public required Label LevelLabel { get; init; }

    // The statistics, each a caption and a value.
    public required Label WinCountLabel { get; init; }
    public required Label WinCountText { get; init; }
    public required Label TotalGameCountLabel { get; init; }
    public required Label TotalGameCountText { get; init; }
    public required Label SuccessAvarageLabel { get; init; }
    public required Label SuccessAvarageText { get; init; }
    public required Label PotCountLabel { get; init; }
    public required Label PotCountText { get; init; }
    public required Label BiggestPotLabel { get; init; }
    public required Label BiggestPotText { get; init; }
    public required Label FriendsCountLabel { get; init; }
    public required Label FriendCountText { get; init; }
    public required Label CountryLabel { get; init; }
    public required Label CountryText { get; init; }

    // What can be done to another player.
    public required Node Right { get; init; }
    public required Button SendGiftButton { get; init; }
    public required Button AddFriendButton { get; init; }
    public required Button ChatButton { get; init; }
    public required Button BlockButton { get; init; }
    public required Button ReportButton { get; init; }
    public required Button AdminPanelButton { get; init; }
    /// <summary>
    /// A factory rather than a finished view: it is called on a permitted click, so a card that
    /// never needs the admin panel doesn't build one.
    /// </summary>
    public required Func<ProfileAdminPanelView> AdminPanelPrefab { get; init; }

    // What the own card has in its place.
    public required Node RightMe { get; init; }
    public required Button WhoLookButton { get; init; }
    public required Label WhoLookCountText { get; init; }
    /// <summary>
    /// Stays hidden until a VIP status reply arrives that reports an active membership.
    /// </summary>
    public required Node VIPOwnInfo { get; init; }
    public required Label VIPTimeLeftText { get; init; }

    // The gift catalogue: a button, a panel and a container of tiles for each tab.
    public required Label GiftTitleText { get; init; }
    /// <summary>
    /// Called once for each gift in the catalogue, so it has to return a new tile every time.
    /// </summary>
    public required Func<PurchaseItemView> GiftItemPrefab { get; init; }
    /// <summary>
    /// TabButton, TabPanel and Container run in parallel: index 1 is the food tab in all three. The
    /// mediator fills indexes 0 to 4, so each array needs at least five entries.
    /// </summary>
    public required Toggle[] TabButton { get; init; }
    public required Node[] TabPanel { get; init; }
    public required Node[] Container { get; init; }

    // The ways into the store, in the order of its tabs.
    public required Button[] GiftButton { get; init; }
    public required Label[] GiveGiftTitleText { get; init; }
    public required Label[] GiveGiftText { get; init; }

    /// <summary>
    /// The captions from here on are read from their buttons, so the builder of the card supplies
    /// the button only.
    /// </summary>
    public Label CloseButtonText => CloseButton.Caption;
    public Label WhoLookButtonText => WhoLookButton.Caption;
    public Label SendGiftButtonText => SendGiftButton.Caption;
    public Label AddFriendButtonText => AddFriendButton.Caption;
    public Label ChatButtonText => ChatButton.Caption;
    public Label BlockButtonText => BlockButton.Caption;
    public Label ReportButtonText => ReportButton.Caption;
    public Label AdminPanelButtonText => AdminPanelButton.Caption;
    /// <summary>
    /// Built on first read and then kept, so that looking up one caption doesn't create a new array
    /// each time. TabButton must be complete before that read.
    /// </summary>
    public Label[] TabButtonText => field ??= [.. TabButton.Select(tab => tab.Caption)];
}
