namespace Assets.Lavo101.Scripts.Views;

/// <summary>The rules that the current table was created with, and the button that deletes it.</summary>
public sealed class GameSettingsView : View
{
    public required Button CloseButton { get; init; }
    public required Button DeleteButton { get; init; }
    public required TableSummary Summary { get; init; }
    public required Label FolingText { get; init; }
    public required Label HelpText { get; init; }
    public required Label PunishmentText { get; init; }
    public required TableOptionsPanel Options { get; init; }
    public required Label FolingLabel { get; init; }
    public required Label HelpLabel { get; init; }
    public required Label PunishemntLabel { get; init; }
}
