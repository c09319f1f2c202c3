/*
 * Formats each log entry into a bounded queue in memory and, from Error level up, also passes the
 * text as an exception to an optional callback, through which HeadlessGame gathers the server's
 * faults.
 */
using Microsoft.Extensions.Logging;

namespace Lavo.Lab;

/// <summary>Keeps the latest log lines, and tells of each error.</summary>
internal sealed class MemoryLog(Action<Exception>? failed = null) : ILogger
{
    private const int Capacity = 2000;

    private readonly Queue<string> _lines = new();

    public IReadOnlyCollection<string> Lines => _lines;

    public void Clear()
    {
        lock (_lines)
            _lines.Clear();
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        lock (_lines)
        {
            // At 2000 lines the oldest goes first, so the count never exceeds Capacity.
            if (_lines.Count == Capacity)
                _lines.Dequeue();
            _lines.Enqueue(line);
        }

        if (logLevel >= LogLevel.Error)
            failed?.Invoke(new InvalidOperationException(line, exception));
    }
}
