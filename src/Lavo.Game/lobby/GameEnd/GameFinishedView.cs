using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Closes a game. It shows only when nobody has won; otherwise the scoreboard tells the result.</summary>
public sealed class GameFinishedView : View
{
    /// <summary>The server's result; the creator sets it before the dialog starts.</summary>
    public DataObject Data { get; set; } = [];

    public required Label TitleText { get; init; }

    /// <summary>The table module draws the hand's result into this.</summary>
    public required Node Container { get; init; }

    public required Button QuitButton { get; init; }
    public required Button AcceptButton { get; init; }

    public Label QuitButtonText => QuitButton.Caption;
    public Label AcceptButtonText => AcceptButton.Caption;
}
