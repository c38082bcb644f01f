/*
 * Closes a small game on a fake device, moves the device's uptime or date or spoils the stored
 * clock record, then restarts and checks the time away the clock reports. The closed game and the
 * restarted one share the device and disk, so each change must come between the two. The later
 * tests cover a record that is held and a timer that runs on while the game is shut.
 */
using Forgeshire.Game.Tests.Model.Persistence;

namespace Forgeshire.Game.Tests.Model.Time;

/// <summary>The time away, whatever is done to the machine's clocks.</summary>
public sealed class ClockTests
{
    // The machine has been up for an hour when the game is closed.
    [Theory]
    [InlineData("boot", null, 2.0, 24, 2)] // Moving the date earns nothing,
    [InlineData("boot", null, 2.0, -24, 2)] // and costs nothing.
    [InlineData("boot", 8, 3.0, 0, 11)] // A restart is seen even when the uptime has outgrown the stored one.
    [InlineData("boot", 8, 0.5, -10, 0)] // A date set back across a restart counts as no time away.
    [InlineData("boot", 8, 0.5, -365 * 24, 0)]
    [InlineData(null, 8, 0.5, 0, 8.5)] // Where boots have no name, only a smaller uptime gives one away.
    [InlineData(null, 8, 3.0, 0, 2)]
    public void The_time_away_follows_uptime_unless_the_machine_restarted(
        string? bootId, int? hoursOff, double hoursOn, int dateMovedBy, double hoursAway)
    {
        var device = new FakeDevice { BootId = bootId };
        var closed = SmallGame.ClosedWith(1, device);
        if (hoursOff is { } off)
        {
            device.Pass(TimeSpan.FromHours(off));
            device.Reboot();
        }

        device.Pass(TimeSpan.FromHours(hoursOn));
        // Only the date moves here, not the uptime. In the row with -10 the date ends 1.5 hours
        // before the close (8 + 0.5 - 10), which counts as zero. In the last row the uptime of 3
        // is past the stored 1, so no restart is seen and the answer is 3 - 1 = 2, not 11.
        device.UtcNow += TimeSpan.FromHours(dateMovedBy);

        Assert.Equal(hoursAway, closed.Restart().Clock.OfflineTimeSpan.TotalHours, tolerance: 0.001);
    }

    [Fact]
    public void A_damaged_record_counts_as_a_first_run_of_the_clock_and_spares_the_save()
    {
        var now = new FakeDevice().UtcNow;
        KEZTime.SaveTimes[] impossible = [new(DateTime.MaxValue, now, 1), new(now, now, double.NaN), new(now, now, -1e300)];
        // The list mixes text that is not Base64, a number in place of text, a save's text and
        // well-encoded times with impossible values, so both decoding and the check of the values
        // are put to the test.
        object[] damaged =
            ["?", 5.0, Fixture.SaveText("empty"), .. impossible.Select(times => Convert.ToBase64String(times.ToBytes()))];

        Assert.All(damaged, record =>
        {
            var closed = SmallGame.ClosedWith(42);
            closed.Disk[SaveKeys.Clock] = record;
            closed.Device.Pass(TimeSpan.FromHours(3));

            var game = closed.Restart();

            Assert.Equal((game.Device.UtcNow, TimeSpan.Zero, 42),
                (game.Clock.UTCNow, game.Clock.OfflineTimeSpan, game.Coins.Amount));
            // The bad record must be replaced during the start, or the next start would meet it
            // again.
            Assert.NotEqual(record, game.Disk[SaveKeys.Clock]);
        });
    }

    [Fact]
    public void A_held_record_keeps_the_time_away_through_saves_pauses_and_restarts()
    {
        var closed = SmallGame.ClosedWith(1);
        closed.Device.Pass(TimeSpan.FromHours(2));
        var game = closed.Restart();

        game.Clock.HoldsRecord = true;
        game.Coins.Amount = 2;
        game.Play(60);
        game.StayAway(TimeSpan.FromMinutes(9));
        // 120 minutes before the start, 1 of play and 9 of absence: while the record is held, time
        // still counts from the first close.
        Assert.Equal(TimeSpan.FromMinutes(130), game.Clock.OfflineTimeSpan);

        game = game.Restart();
        Assert.Equal((TimeSpan.FromMinutes(130), 2), (game.Clock.OfflineTimeSpan, game.Coins.Amount));

        game.Play(1);
        game.StayAway(TimeSpan.FromMinutes(9));
        // The hold is not set again after the restart, so a new record is written and only the
        // last absence counts.
        Assert.Equal(TimeSpan.FromMinutes(9), game.Clock.OfflineTimeSpan);
    }

    [Fact]
    public void A_timer_runs_on_while_away_and_ends_just_after_its_time()
    {
        var game = new SmallGame();
        game.Play(1.75);
        game.Coins.Timer = KEZTimer.TimerSave.FromKEZTimer(new KEZTimer(game.Clock, TimeSpan.FromMinutes(10)));
        // The saved start drops the fraction of a second: 1.75 seconds of play is stored as second
        // 1. The ten minutes therefore end at second 601, which is where 2 seconds of play and 599
        // away lead.
        Assert.Equal("03/01/2026 09:00:01", game.Coins.Timer.StartTime);
        game.Play(0.25);
        game.Loop.Pause();
        game.Device.Pass(TimeSpan.FromSeconds(599));

        game = game.Restart();
        // The zero length is a placeholder until the saved timer is read into it.
        var timer = new KEZTimer(game.Clock, TimeSpan.Zero);
        game.Coins.Timer.InitializeKEZTimer(timer);

        // Nothing is left at exactly second 601, yet the timer ends only once the clock has moved
        // past it.
        Assert.Equal((TimeSpan.Zero, false), (timer.EndTimeSpan, timer.HasEnded));
        game.Step();
        Assert.True(timer.HasEnded);
    }
}
