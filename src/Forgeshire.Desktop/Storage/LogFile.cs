using System.Text;

namespace Forgeshire.Desktop.Storage;

/// <summary>The log. When it is full it replaces the old log, so the two never outgrow twice the limit.</summary>
internal sealed class LogFile(string folder, int limit = 512 * 1024) : ILogger, IDisposable
{
    private readonly string _path = Path.Combine(folder, "forgeshire.log");
    private readonly Lock _gate = new();
    private FileStream? _file;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        string line = $"{DateTime.UtcNow:u} {level}: {format(state, error)} {error}".TrimEnd();

        // No character takes more than three bytes.
        byte[] bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, limit / 4)] + '\n');
        lock (_gate)
        {
            try
            {
                WithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception failure) when (failure.IsDiskError())
            {
                // There is nowhere left to say so, and the game can do without its log.
            }
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private FileStream WithRoomFor(int bytes)
    {
        if ((_file ??= Open()).Position + bytes > limit)
        {
            Dispose();
            File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
        }

        return _file ??= Open();
    }

    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
