namespace Assets.Game.Scripts.Commands;

/// <summary>The shell's answer to an attempt to connect. There is none to give: the splash screen listens for itself.</summary>
public sealed class SmartFoxConnectionResultCommand : Command
{
    [Payload] public bool Success { get; init; }

    [Payload] public float ElapsedTime { get; init; }

    public override void Execute()
    {
    }
}
