using System.Diagnostics;

namespace Forgeshire.Tools.Bench;

/// <summary>Times work on a machine that may be busy with other things.</summary>
internal static class Stopclock
{
    private const int Samples = 101;

    /// <summary>Long enough for the runtime to have compiled the hot code for good.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>The median milliseconds of each job. They take turns, so a busy spell slows them all alike.</summary>
    public static double[] Medians(params Action[] jobs)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
        {
            Array.ForEach(jobs, job => job());
        }

        var rounds = Enumerable.Range(0, Samples).Select(_ => Array.ConvertAll(jobs, Time)).ToList();
        return [.. jobs.Select((_, job) => rounds.Select(round => round[job]).Percentile(50))];
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    public static double Time(Action job)
    {
        long start = Stopwatch.GetTimestamp();
        job();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
