namespace Forgeshire.Tools.Playthrough;

/// <summary>A time since the new game began, and the visit that it falls in; the first hour is visit 0.</summary>
internal sealed record Moment(TimeSpan Elapsed, int Visit)
{
    public int Day => Elapsed.Days + 1;

    public override string ToString() =>
        Visit == 0 ? $"{(int)Elapsed.TotalMinutes}:{Elapsed:ss} min" : $"day {Day}, {Elapsed:hh\\:mm} h";
}
