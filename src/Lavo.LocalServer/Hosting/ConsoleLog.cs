/*
 * Writes log entries of level Information and above to the error stream, the formatted message
 * before the exception.
 */
using Microsoft.Extensions.Logging;

namespace Lavo.LocalServer.Hosting;

/// <summary>The stand-alone server's log: one line an entry, on the error stream.</summary>
internal sealed class ConsoleLog : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Without an exception the text ends in a blank, which TrimEnd removes; an exception's own
        // text may span several lines.
        if (IsEnabled(logLevel))
            Console.Error.WriteLine($"{logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
    }
}
