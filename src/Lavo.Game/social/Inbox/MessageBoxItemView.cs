/*
 * Holds one inbox row's widgets and its message's Id, which MessageBoxViewMediator sends back to
 * delete that message.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>One message of the inbox.</summary>
public sealed class MessageBoxItemView : Node
{
    public int Id { get; set; }

    public required Box Bg { get; init; }
    public required Label MessageText { get; init; }
    public required Button DeleteButton { get; init; }

    public Label DeleteButtonText => DeleteButton.Caption;
}
