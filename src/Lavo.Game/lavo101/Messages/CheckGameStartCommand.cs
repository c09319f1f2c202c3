using Assets.Game.Scripts.SmartFoxService.Commands;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>
/// The head of the table's reply chain. It lets a table state pass: the start of a game is announced by the board, once the
/// rack has been dealt.
/// </summary>
public sealed class CheckGameStartCommand() : ReplyCommand(LavoExtensionCommands.SetStones)
{
    protected override bool EndsChain => false;

    protected override void Handle()
    {
    }
}
