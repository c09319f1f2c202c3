using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>One link of a reply chain: it handles the extension responses that carry its code and lets the rest pass.</summary>
public abstract class ReplyCommand(string code) : Command
{
    [Payload] public required string Command { get; init; }
    [Payload] public required DataObject Data { get; init; }

    /// <summary>Whether a handled response is kept from the chain's later commands.</summary>
    protected virtual bool EndsChain => true;

    public sealed override void Execute()
    {
        if (Command != code)
            return;

        Handle();
        if (EndsChain)
            Fail();
    }

    protected abstract void Handle();
}
