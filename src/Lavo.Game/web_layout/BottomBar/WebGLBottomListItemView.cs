using Assets.Core.LazyLoadingService;

namespace Assets.Game.Scripts.WebGL.BottomViews;

/// <summary>One player in the bottom bar.</summary>
public sealed class WebGLBottomListItemView : View, ILazyUIElement
{
    /// <summary>The place in the list, from 1; 0 shows no number.</summary>
    public int Order { get; set; }
    public bool IsLeaderboardItem { get; set; }

    /// <summary>A Facebook friend who does not play yet.</summary>
    public bool Invitable { get; set; }
    public IBasicProfileInfo? Item { get; set; }

    public required Node Container { get; init; }
    public required Box Background { get; init; }
    public required Label OrderText { get; init; }
    public required Label PointsText { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Label NameText { get; init; }
    public required Button InviteButton { get; init; }
    public required Button SendButton { get; init; }
    public required BoxStyle Background1 { get; init; }
    public required BoxStyle Background2 { get; init; }

    public Label SendButtonText => SendButton.Caption;
    public Label InviteButtonText => InviteButton.Caption;

    public void OnLazyUIElement(bool visible, bool firstTime) => Container.Active = visible;
}
