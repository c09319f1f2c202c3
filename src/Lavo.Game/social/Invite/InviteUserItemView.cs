/*
 * Holds the controls of one entry in the invite lists, which InviteViewMediator fills in and whose
 * button it wires when it adds the entry.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>One player who can be invited.</summary>
public sealed class InviteUserItemView : View
{
    public required Image ProfilePicture { get; init; }
    public required Label UsernameText { get; init; }
    public required Label ChipsText { get; init; }
    public required Button InviteButton { get; init; }

    public Label InviteButtonText => InviteButton.Caption;
}
