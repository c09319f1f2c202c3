namespace Lavo.Engine;

/// <summary>A handler that is made, injected and executed anew for each dispatch of its signal.</summary>
public abstract class Command
{
    public bool HasFailed { get; private set; }

    public abstract void Execute();

    /// <summary>Ends the sequence that the command is part of. This is no error: it also means "handled".</summary>
    protected void Fail() => HasFailed = true;
}
