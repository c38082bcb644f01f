using System.Globalization;

namespace Forgeshire.Game.Model.Time;

/// <summary>A countdown on the game's clock, which therefore runs on while the player is away.</summary>
public sealed class KEZTimer(KEZTime clock, TimeSpan fullTime)
{
    public TimeSpan FullTime { get; set; } = fullTime.TotalSeconds < 0.01 ? TimeSpan.Zero : fullTime;
    public DateTime StartTime { get; set; } = clock.UTCNow;
    public DateTime EndTime => StartTime + FullTime;

    /// <summary>The time left, never more than the full time; negative once the timer has ended.</summary>
    public TimeSpan EndTimeSpan
    {
        get
        {
            var now = Now;
            return EndTime - now < FullTime ? EndTime - now : FullTime;
        }
    }

    public bool HasEnded => Now > EndTime;

    /// <summary>
    /// A start ahead of the clock comes from a clock that ran ahead, on this machine or another one the save came from.
    /// The timer then starts now, rather than standing still until the clock has caught up.
    /// </summary>
    private DateTime Now
    {
        get
        {
            var now = clock.UTCNow;
            if (StartTime > now && !clock.IsFakeTime)
            {
                StartTime = now;
            }

            return now;
        }
    }

    public void LoadTimer(DateTime startTime)
    {
        if (startTime != DateTime.MinValue)
        {
            StartTime = startTime;
        }
    }

    /// <summary>A timer as a save holds it. The default is a timer that ended long ago.</summary>
    public readonly record struct TimerSave(string? StartTime, double FullTimeMinutes)
    {
        private const string StartFormat = "MM/dd/yyyy HH:mm:ss";
        private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

        // Limits that leave room in the calendar for a timer to be extended.
        private const double MaxMinutes = 1000 * 365 * 24 * 60;
        private const int MaxYear = 6000;

        /// <summary>Whether <see cref="InitializeKEZTimer"/> can make a working timer of it.</summary>
        public bool IsSound => double.IsFinite(FullTimeMinutes) && (FullTimeMinutes <= 0 || (FullTimeMinutes <= MaxMinutes
            && DateTime.TryParse(StartTime, CultureInfo.InvariantCulture, AsUtc, out var start) && start.Year <= MaxYear));

        public static TimerSave FromKEZTimer(KEZTimer timer) =>
            new(timer.StartTime.ToString(StartFormat, CultureInfo.InvariantCulture), timer.FullTime.TotalMinutes);

        public void InitializeKEZTimer(KEZTimer timer) => (timer.FullTime, timer.StartTime) = FullTimeMinutes <= 0
            ? (TimeSpan.Zero, DateTime.MinValue)
            : (TimeSpan.FromMinutes(FullTimeMinutes), DateTime.Parse(StartTime ?? "", CultureInfo.InvariantCulture, AsUtc));
    }
}
