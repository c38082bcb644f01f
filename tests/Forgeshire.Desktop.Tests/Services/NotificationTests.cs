/*
 * Replaces the running of commands by a delegate, so that the command lines of
 * DesktopNotifications can be checked without a desktop. Record keeps each line and answers as if
 * a notification had got the number 42. Two instances share one folder in turn, which plays a game
 * that is closed and started again.
 */
using Forgeshire.Desktop.Machine;
using Forgeshire.Desktop.Services;

namespace Forgeshire.Desktop.Tests.Services;

/// <summary>The commands by which reminders reach the desktop.</summary>
public sealed class NotificationTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLog _log = new();
    private readonly List<string[]> _commands = [];

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_due_reminder_shows_a_later_one_goes_to_a_timer_and_the_next_start_withdraws_both()
    {
        using (var first = new DesktopNotifications(_temp.Root, Record, _log))
        {
            first.Schedule(TimeSpan.FromHours(1), new("Withdrawn", ""));
            first.Withdraw();
            first.Schedule(TimeSpan.Zero, new("Now", "<b>&"));
            first.Schedule(TimeSpan.FromHours(1), new("$HOME", ""));
        }

        using (var second = new DesktopNotifications(_temp.Root, Record, _log))
        {
            second.Withdraw();
        }

        // The reminder that was withdrawn at once has no systemd-run of its own: the only one here
        // carries the title $HOME.
        Assert.Equal(["systemctl", "busctl", "systemd-run", "systemctl", "busctl"], _commands.Select(line => line[0]));
        Assert.Contains("&lt;b&gt;&amp;", _commands[1]);
        // systemd expands variables in a command line, and a doubled dollar stands for a plain
        // one.
        Assert.Contains("$$HOME", _commands[2]);
        // The stop command ends in a pattern; with its "*.timer" replaced by "0" it must give the
        // name of the timer's unit, or stopping would miss it.
        Assert.Contains($"--unit={_commands[3][^1].Replace("*.timer", "0")}", _commands[2]);
        // The 42 was answered to the first instance, so it must have outlasted that object for the
        // second to close the notification.
        Assert.Equal(["CloseNotification", "u", "42"], _commands[4][^3..]);
    }

    [Fact]
    public void Without_the_systems_programs_a_reminder_is_a_log_line()
    {
        // Looks for each program in the empty temporary folder, so none can be started.
        using (var notifications = new DesktopNotifications(_temp.Root, line => Command.Run([_temp[line[0]]]), _log))
        {
            notifications.Schedule(TimeSpan.Zero, new("Now", ""));
            notifications.Schedule(TimeSpan.FromHours(1), new("Later", ""));
        }

        Assert.Equal(["Now", "Later"], _log.Lines.Select(line => line.Split(": ")[^1]));
        Assert.Empty(_log.Errors);
    }

    private string Record(string[] line)
    {
        _commands.Add(line);
        return "u 42\n";
    }
}
