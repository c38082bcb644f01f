/*
 * Sorts each log entry by its level into one of two lists, and lets a caller turn the first
 * recorded error into an exception.
 */
using Microsoft.Extensions.Logging;

namespace Forgeshire.Headless;

/// <summary>Keeps a game's log lines, and its errors apart, so that none goes unnoticed.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Errors get the lists' worst entries alone, so Lines holds none of them. Without an
    /// exception, TrimEnd removes the space left behind the message.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        (logLevel >= LogLevel.Error ? Errors : Lines).Add($"{formatter(state, exception)} {exception}".TrimEnd());

    public void ThrowIfErrors()
    {
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged an error: {Errors[0]}");
        }
    }
}
