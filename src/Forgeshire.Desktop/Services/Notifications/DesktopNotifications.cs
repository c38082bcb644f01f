using System.Text;
using Forgeshire.Desktop.Storage;
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Services.Notifications;

namespace Forgeshire.Desktop.Services;

/// <summary>Shows reminders itself while the game is minimised, and leaves the rest to systemd timers when it closes.</summary>
internal sealed class DesktopNotifications : INotifications, IDisposable
{
    /// <summary>A timer stands still while the machine sleeps, so it must keep looking at the wall clock.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly Func<string[], string?> _run;
    private readonly ILogger _log;
    private readonly WorkQueue _work;
    private readonly Timer _timer;
    private readonly string _icon = Path.Combine(DataFolder.ShippedPath, "sprites", "pictures", "app-icon.svg");
    private readonly string _unitPrefix;

    /// <summary>The numbers of the reminders on screen, for whichever run comes to clear them.</summary>
    private readonly string _shownFile;

    // Only the work queue touches these two.
    private readonly List<(DateTime Due, NotificationContent Content)> _pending = [];
    private bool _areTimersStopped;

    /// <param name="run">Runs a command line and gives what it printed, or null when it failed.</param>
    public DesktopNotifications(string dataDir, Func<string[], string?> run, ILogger log)
    {
        (_run, _log, _work) = (run, log, new WorkQueue(log));
        _timer = new Timer(_ => _work.Add(ShowDue));

        // Each data folder is a game of its own, with its own reminders.
        _unitPrefix = $"forgeshire-reminder-{StableHash(dataDir):x8}";

        // The numbers mean nothing after a logout, which is when the runtime folder is emptied.
        string? runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        _shownFile = Path.Combine(Directory.Exists(runtimeDir) ? runtimeDir : dataDir, $"{_unitPrefix}.shown");
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void Schedule(TimeSpan delay, NotificationContent content)
    {
        var due = DateTime.UtcNow + delay;
        _work.Add(() =>
        {
            _pending.Add((due, content));
            ShowDue();
        });
    }

    public void Withdraw() => _work.Add(() =>
    {
        _pending.Clear();
        if (!_areTimersStopped)
        {
            _areTimersStopped = true;
            _run(NotificationCommands.StopTimers(_unitPrefix));
        }

        WithShownFile(CloseShown);
    });

    public void Dispose()
    {
        _work.Add(HandOver);
        _work.Settle();
    }

    /// <summary>FNV-1a. A text's own hash differs from run to run, and a cryptographic one loads a large library.</summary>
    private static uint StableHash(string text) => text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    private void ShowDue()
    {
        var now = DateTime.UtcNow;
        foreach (var reminder in _pending.FindAll(reminder => reminder.Due <= now))
        {
            _pending.Remove(reminder);
            if (_run(NotificationCommands.Show(reminder.Content, _icon)) is { } number)
            {
                WithShownFile(() => File.AppendAllText(_shownFile, number));
            }
            else
            {
                _log.LogInformation("There is no notification service to show the reminder: {Title}", reminder.Content.Title);
            }
        }

        if (_pending.Count > 0)
        {
            _timer.Change(_pending.Select(reminder => reminder.Due - now).Append(LongestWait).Min(), Timeout.InfiniteTimeSpan);
        }
    }

    private void CloseShown()
    {
        // The numbers of a few reminders: anything longer is not what the game wrote there.
        byte[] shown = PlainFile.Read(_shownFile, limit: 64 * 1024) ?? [];
        foreach (string word in Encoding.UTF8.GetString(shown).Split())
        {
            if (uint.TryParse(word, out uint number))
            {
                _run(NotificationCommands.Close(number));
            }
        }

        File.Delete(_shownFile);
    }

    private void HandOver()
    {
        foreach (var (index, (due, content)) in _pending.Index())
        {
            string[] show = NotificationCommands.Show(content, _icon);
            if (_run(NotificationCommands.StartTimer($"{_unitPrefix}-{index}", due, _shownFile, show)) is null)
            {
                _log.LogInformation("There are no user timers to keep the reminder: {Title}", content.Title);
            }
        }

        _pending.Clear();
        _timer.Dispose();
    }

    private void WithShownFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error) when (error.IsDiskError())
        {
            _log.LogWarning("A reminder may stay on screen: {Reason}", error.Message);
        }
    }
}
