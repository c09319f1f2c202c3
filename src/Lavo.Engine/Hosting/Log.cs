using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lavo.Engine;

/// <summary>The process's log, and the place where faults in game code end up instead of ending the frame.</summary>
public static class Log
{
    /// <summary>Raised for every fault, so that a headless host can turn it into a failure.</summary>
    public static event Action<Exception>? Faulted;

    public static ILogger Logger { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    /// <summary>Something went wrong outside the program, such as a refused request.</summary>
    public static void Error(string message) => Logger.LogError("{Message}", message);

    /// <summary>The program itself is at fault: a sprite or a template is missing.</summary>
    public static void Fault(string message)
    {
        Error(message);
        Faulted?.Invoke(new InvalidOperationException(message));
    }

    /// <summary>The program itself is at fault: a handler threw.</summary>
    public static void Fault(Exception exception)
    {
        Logger.LogError(exception, "{Message}", exception.Message);
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs game code; an exception is reported as a fault and stops no other handler of an event.</summary>
    public static void Guard(Action? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
            Guard(handler, static handler => handler());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<TState>(TState state, Action<TState>? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler(state);
            }
            catch (Exception exception)
            {
                Fault(exception);
            }
        }
    }
}
