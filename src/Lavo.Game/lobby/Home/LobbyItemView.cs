using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views.HomeViews;

/// <summary>One salon's card in the carousel.</summary>
public sealed class LobbyItemView : View
{
    /// <summary>The room service's own record, which each new catalogue changes in place.</summary>
    public RoomVO? VO { get; set; }

    /// <summary>The whole card.</summary>
    public required Button Button { get; init; }

    public required Label TitleText { get; init; }
    public required Label BetLabelText { get; init; }
    public required Label BetRangeText { get; init; }
    public required Label MinEntryText { get; init; }
    public required Label UserCountText { get; init; }
    public required Button CreateGameButton { get; init; }

    public Label CreateGameButtonText => CreateGameButton.Caption;
}
