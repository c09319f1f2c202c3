namespace Assets.Game.Scripts.Views;

/// <summary>The form that sends a complaint or a suggestion to the operator, with a picture of the screen.</summary>
public sealed class ReportView : View
{
    public required TextField MailInputField { get; init; }
    public required TextField TextInputField { get; init; }
    public required Image Screenshot { get; init; }
    public required Dropdown TypeDropdown { get; init; }
    public required Button SendButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label TitleText { get; init; }

    public Label SendButtonText => SendButton.Caption;
}
