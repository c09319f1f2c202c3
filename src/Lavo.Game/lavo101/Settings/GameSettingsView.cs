namespace Assets.Lavo101.Scripts.Views;

/// <summary>The rules that the current table was created with, and the button that deletes it.</summary>
public sealed class GameSettingsView : View
{
    public required Button CloseButton { get; init; }
    public required Button DeleteButton { get; init; }
    public required TableSummary Summary { get; init; }
    public required RulesSummary Rules { get; init; }
    public required TableOptionsPanel Options { get; init; }
}
