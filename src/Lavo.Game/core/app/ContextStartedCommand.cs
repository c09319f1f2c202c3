namespace Assets.Core.Commands;

/// <summary>Heads the start binding of every context, to which the context appends its own first command.</summary>
public sealed class ContextStartedCommand : Command
{
    public override void Execute()
    {
    }
}
