namespace Lavo.Engine;

/// <summary>A behaviour with two short ways to the log.</summary>
public abstract class LoggingBehaviour : Behaviour
{
    protected static void dl(string message) => Log.Info(message);

    protected static void dle(object? message) => Log.Error(message?.ToString() ?? "");
}
