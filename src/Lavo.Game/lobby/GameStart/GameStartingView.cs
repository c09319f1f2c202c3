using Assets.Lavo101.Scripts.Views;

namespace Assets.Game.Scripts.Views;

/// <summary>Lies on the table between games: its settings, and the wait or the countdown to the next start.</summary>
public sealed class GameStartingView : View
{
    // The card's middle, from the table's top left corner.
    internal static readonly Vector2 OnSets = new(565, -298);
    // Clear of the bottom seat, which stays in sight above it.
    private static readonly Vector2 OnRack = new(640, -702);

    public event Action? TimeChanged;

    public required Node Card { get; init; }
    public required Label InfoText { get; init; }
    public required Node SettingsContainer { get; init; }
    public required TableSummary Summary { get; init; }
    public required RulesSummary Rules { get; init; }

    /// <summary>Seconds until the start, or 0 while the table waits for players. Setting it restarts the countdown.</summary>
    public int Time
    {
        get;
        set
        {
            field = value;
            TimeChanged?.Invoke();
        }
    }

    public required Node ButtonContainer { get; init; }
    public required Button StartNowButton { get; init; }
    public required Button StartWithBotButton { get; init; }
    public required Button QuitButton { get; init; }
    public required Button InviteButton { get; init; }

    public Label StartNowButtonText => StartNowButton.Caption;
    public Label StartWithBotButtonText => StartWithBotButton.Caption;
    public Label QuitButtonText => QuitButton.Caption;
    public Label InviteButtonText => InviteButton.Caption;

    /// <summary>Below an open scoreboard only the status and the buttons show, in front of its scrim.</summary>
    public void Place(bool belowScoreboard)
    {
        SettingsContainer.Active = !belowScoreboard;
        Card.AnchoredPosition = belowScoreboard ? OnRack : OnSets;
        SortOrder = belowScoreboard ? null : SortOrders.Waiting;
    }
}
