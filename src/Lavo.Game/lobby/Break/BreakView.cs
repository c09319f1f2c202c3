using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Covers the table while one player takes a break.</summary>
public sealed class BreakView : View
{
    /// <summary>The break is running.</summary>
    public bool Status { get; set; }

    /// <summary>Who takes it.</summary>
    public User? User { get; set; }

    /// <summary>Its length in seconds.</summary>
    public int Timeout { get; set; }

    public required Label TitleText { get; init; }
    public required Label DetailsText { get; init; }
    public required Node TimerContainer { get; init; }
    public required Label TimerText { get; init; }
    public required Button AbortButton { get; init; }

    public Label AbortButtonText => AbortButton.Caption;
}
