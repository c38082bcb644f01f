/*
 * Formats log calls of Information and above as UTC-stamped text and appends them to a
 * RollingFile, which is closed on Dispose.
 */
using System.Text;

namespace Forgeshire.Desktop.Storage;

/// <summary>The log, in a file of bounded size.</summary>
internal sealed class LogFile(string folder, int limit = 512 * 1024) : ILogger, IDisposable
{
    private readonly RollingFile _file = new(Path.Combine(folder, "forgeshire.log"), limit);

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level))
        {
            // Without an exception the trailing space is trimmed. The cut below is at a quarter of
            // the limit: by default 131072 characters, at most 393216 bytes plus the newline,
            // within 524288.
            string line = $"{DateTime.UtcNow:u} {level}: {format(state, error)} {error}".TrimEnd();

            // No character takes more than three bytes.
            _file.Append(Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, limit / 4)] + '\n'));
        }
    }

    public void Dispose() => _file.Dispose();
}
