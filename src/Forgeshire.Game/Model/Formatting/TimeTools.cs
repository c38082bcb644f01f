namespace Forgeshire.Game.Model.Formatting;

/// <summary>Writes a duration as its two largest units that aren't zero: 2h 15m, 1d 5m.</summary>
public static class TimeTools
{
    private const string ClockSprite = "<sprite=25>";

    private static readonly Term DayLoc = new("Time_Day_Short");
    private static readonly Term HourLoc = new("Time_Hour_Short");
    private static readonly Term MinuteLoc = new("Time_Minute_Short");
    private static readonly Term SecondLoc = new("Time_Second_Short");

    private static readonly IReadOnlyList<long> UnitTicks =
        [TimeSpan.TicksPerDay, TimeSpan.TicksPerHour, TimeSpan.TicksPerMinute, TimeSpan.TicksPerSecond];

    /// <summary>Less than a second reads as 0s beside the clock, and as nothing without it.</summary>
    public static string FormatShort(TimeSpan time, bool showClockSprite, Localiser texts)
    {
        (int Count, Term Name)[] units =
            [(time.Days, DayLoc), (time.Hours, HourLoc), (time.Minutes, MinuteLoc), (time.Seconds, SecondLoc)];
        string text = string.Join(' ', units.Where(unit => unit.Count > 0).Take(2).Select(unit => unit.Count + texts[unit.Name]));
        return showClockSprite ? ClockSprite + (text.Length > 0 ? text : "0" + texts[SecondLoc]) : text;
    }

    /// <summary>A duration without the units that are left out of its text, for telling when that text changes.</summary>
    public static TimeSpan AsShown(TimeSpan time)
    {
        long whole = Math.Max(0, time.Ticks), left = whole;
        for (int i = 0, written = 0; i < UnitTicks.Count && written < 2; i++)
        {
            written += left >= UnitTicks[i] ? 1 : 0;
            left %= UnitTicks[i];
        }

        return TimeSpan.FromTicks(whole - left);
    }
}
