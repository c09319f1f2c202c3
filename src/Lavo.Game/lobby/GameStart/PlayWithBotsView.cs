namespace Assets.Game.Scripts.Views;

/// <summary>A small prompt for a table that waits: invite someone, or start with robots.</summary>
public sealed class PlayWithBotsView : View
{
    public required Label Text { get; init; }
    public required Graphic[] Blips { get; init; }

    /// <summary>Opens the invitation list.</summary>
    public required Button CloseButton { get; init; }

    public required Button StartButton { get; init; }

    public Label CloseButtonText => CloseButton.Caption;
    public Label StartButtonText => StartButton.Caption;
}
