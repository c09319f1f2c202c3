/*
 * Groups three pages of explanation in one panel, of which one is seen at a time. Show picks the
 * page and opens the panel; the labels and buttons are exposed for other code to fill and connect.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The store's three pages of explanation: VIP membership, diamonds and all-games VIP membership.</summary>
public sealed class FeaturesPanel : Node
{
    public required Button VIPFeaturesCloseButton { get; init; }

    public required Node VIPPanelContainer { get; init; }
    public required Label VipTitleText { get; init; }
    public required Label LimitlessRoomsText { get; init; }
    public required Label VisibilityText { get; init; }
    public required Label ColorsText { get; init; }
    public required Label ChatText { get; init; }
    public required Label AlertsText { get; init; }

    public required Node GemPanelContainer { get; init; }
    public required Label GemTitleText { get; init; }
    public required Label GemText { get; init; }

    public required Node VornVIPFeaturesContainer { get; init; }
    public required Label VornVIPText { get; init; }
    public required Button VIPFeaturesButtonInFeatures { get; init; }
    public required Button OurGamesButtonInFeature { get; init; }

    /// <summary>
    /// The captions belong to the buttons, so setting their text here changes the buttons
    /// themselves.
    /// </summary>
    public Label FeatureButtonInFeaturesText => VIPFeaturesButtonInFeatures.Caption;
    public Label GamesButtonTextInFeatures => OurGamesButtonInFeature.Caption;

    /// <summary>Opens the panel at one of its pages.</summary>
    public void Show(Node page)
    {
        // Pages are compared as objects, so the argument must be one of these three nodes; any
        // other node, or null, would open the panel with all pages hidden.
        foreach (var candidate in (ReadOnlySpan<Node>)[VIPPanelContainer, GemPanelContainer, VornVIPFeaturesContainer])
            candidate.Active = candidate == page;
        Active = true;
    }
}
