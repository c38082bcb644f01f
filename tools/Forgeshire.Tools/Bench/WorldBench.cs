/*
 * Measures ticks, map rebuilds, catching up after a day away and the steadiness of the tick rate,
 * on maps generated by BenchMap. Each method starts games of its own, and Scaling compares a small
 * map with one four times as large.
 */
namespace Forgeshire.Tools.Bench;

/// <summary>The speed goals of the economy and the map.</summary>
internal static class WorldBench
{
    private const int Buildings = 2000;

    public static IEnumerable<Measurement> TickAndRebuild(IDataFiles files)
    {
        var (town, city) = (BenchMap.Start(files, Buildings), BenchMap.Start(files, 4 * Buildings));

        // Out of sight, since the texts that rise from producers are the frames' work and no frames run here.
        town.Context.Camera.Position = city.Context.Camera.Position = town.Content.Map.Extent.Max * 2;
        return
        [
            .. Scaling("Tick", 0.5, town.Manager.Tick, city.Manager.Tick),
            .. Scaling("Map rebuild", 8, town.Map.RebuildMap, city.Map.RebuildMap),
        ];
    }

    public static IEnumerable<Measurement> DayAway(IDataFiles files)
    {
        var game = BenchMap.Start(files, Buildings);
        // The doubler is started before the pause and the day passes during it, so Resume has the
        // whole absence to work out, the doubler's end included.
        game.Content.Doubler.IncrementTimerByAd();
        game.Loop.Pause();
        game.Device.Pass(TimeSpan.FromDays(1));
        game.Loop.Resume();
        int frames = 0;
        for (; game.Manager.IsSimulating; frames++)
        {
            game.Step();
        }

        yield return new Measurement("A day away, with a doubler that ends", frames, 10, "frames");
    }

    public static IEnumerable<Measurement> TicksInAnHour(IDataFiles files)
    {
        foreach (int rate in new[] { 10, 59, 240 })
        {
            // No producers are needed to count ticks. Those that Start plays go uncounted, as the
            // subscription comes later.
            var game = BenchMap.Start(files, 0);
            int ticks = 0;
            game.Context.Shared<TickEvents>().PostTick.Subscribe(() => ticks++);
            game.FrameTime = 1.0 / rate;
            game.Play(3600);
            yield return new Measurement($"An hour at {rate} frames a second, off 3,600 by", Math.Abs(ticks - 3600), 1, "ticks");
        }
    }

    /// <summary>
    /// The two jobs take turns, so their ratio holds on a busy machine. Work that grows in step
    /// with the buildings gives about 4 and meets the goal of 5; quadratic work would give about
    /// 16.
    /// </summary>
    private static Measurement[] Scaling(string name, double goal, Action town, Action city)
    {
        double[] medians = Stopclock.Medians(town, city);
        return
        [
            new($"{name} at {Buildings:N0} buildings", medians[0], goal, "ms"),
            new($"{name} at four times the buildings", medians[1] / medians[0], 5, "times"),
        ];
    }
}
