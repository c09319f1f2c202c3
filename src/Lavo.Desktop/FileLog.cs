using System.Text;
using Microsoft.Extensions.Logging;

namespace Lavo.Desktop;

/// <summary>The log file. When it is full it becomes "….old", replacing the one before, and a new one begins.</summary>
internal sealed class FileLog(string path, TimeProvider clock, long maxBytes = 1024 * 1024) : ILogger
{
    private readonly Lock _lock = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var text =
            $"{clock.GetUtcNow():O} {logLevel,-11} {formatter(state, exception)}\n{(exception is null ? "" : $"{exception}\n")}";
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (_lock)
            Append(bytes.AsSpan(0, (int)Math.Min(bytes.Length, maxBytes)));
    }

    // Opened for each entry, so that two windows can share one data folder.
    private void Append(ReadOnlySpan<byte> entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > maxBytes)
                file.MoveTo(path + ".old", overwrite: true);

            using var stream =
                new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            stream.Write(entry);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop a game, and there is nowhere left to say so.
        }
    }
}
