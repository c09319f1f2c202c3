namespace Assets.Lavo101.Scripts.Views;

/// <summary>Asks for the stake and the rules of a new table. Each toggle carries a <see cref="UIItemValue"/>.</summary>
public sealed class CreateGameView : View
{
    /// <summary>The salon that the table is for; the creator sets it before the dialog starts.</summary>
    public string? RoomName { get; set; }

    public required TextField BetInputField { get; init; }
    public required ToggleGroup TypeToggleGroup { get; init; }
    public ToggleGroup FolingToggleGroup { get; } = new();
    public ToggleGroup HelpToggleGroup { get; } = new();
    public ToggleGroup PunnishmentToggleGroup { get; } = new();
    public required ToggleGroup TimeToggleGroup { get; init; }
    public required TableOptionsPanel Options { get; init; }
    public required Button CloseButton { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button MinusButton { get; init; }
    public required Button PlusButton { get; init; }
    public required Label BetLabel { get; init; }
    public required Label TypeLabel { get; init; }
    public required Label FolingLabel { get; init; }
    public required Label HelpLabel { get; init; }
    public required Label PunnishmentLabel { get; init; }
    public required Label TypeCoopText { get; init; }
    public required Label TypeSingleText { get; init; }
    public required Label TimeLabel { get; init; }
    public required Label TimeNoneText { get; init; }
}
