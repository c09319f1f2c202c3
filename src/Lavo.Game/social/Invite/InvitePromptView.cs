namespace Assets.Game.Scripts.Views;

/// <summary>A card that names an inviter and waits a while for an answer. The screen around it stays usable.</summary>
public abstract class InvitePromptView : View
{
    public required Node Card { get; init; }
    public required Label UsernameText { get; init; }
    public required Label InfoText { get; init; }
    public required PromptTimerBar Timer { get; init; }
    public required Button DeclineButton { get; init; }
    public required Button AcceptButton { get; init; }

    public Label DeclineButtonText => DeclineButton.Caption;
    public Label AcceptButtonText => AcceptButton.Caption;
}
