using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Tools.Bench;

/// <summary>What a frame costs before the host draws it: update, layout and draw list.</summary>
internal static class FrameBench
{
    /// <summary>Half a minute, so that saves are among them.</summary>
    private const int Frames = 1900;

    public static IEnumerable<Measurement> Run(LateSave save) => LateSave.Screens.SelectMany(screen => At(save, screen));

    private static IEnumerable<Measurement> At(LateSave save, Vector2 screen)
    {
        // The same seed gives the same frames, so the median of three games tells a slow frame from a busy machine.
        HeadlessGame[] games = [save.Start(screen), save.Start(screen), save.Start(screen)];
        float usual = games[0].Context.Camera.Size;
        (string Name, float Zoom, string Event)[] views =
        [
            ("zoomed in", TouchCameraController.MinSize, "hide bottom"),
            ("fully out", TouchCameraController.MaxSize, "hide bottom"),
            ("upgrades list", usual, "goto upgrades"),
        ];

        foreach (var (view, zoom, uiEvent) in views)
        {
            foreach (var game in games)
            {
                game.Context.Camera.Size = zoom;
                game.Context.UIEvents.Send(uiEvent);
                Time(game);
            }

            string name = $"{screen.X}x{screen.Y} {view}";
            var runs = Array.ConvertAll(games, Time);
            double[] times = [.. Enumerable.Range(0, Frames).Select(i => runs.Select(run => run.Times[i]).Percentile(50))];
            yield return new($"{name}: median frame", times.Percentile(50), 2, "ms");
            yield return new($"{name}: 99th percentile", times.Percentile(99), 5, "ms", $"the slowest {times.Max():0.0} ms");
            yield return new($"{name}: draw calls", runs[0].DrawCalls, 25, "calls", PagesOf(games[0]));

            var quiet = games.Select(QuietFrames).ToList();
            yield return new($"{name}: allocated while nothing changes", quiet.Sum(frames => frames.Bytes.Sum()), 0, "bytes",
                $"{quiet.Sum(frames => frames.Bytes.Count)} frames");
            yield return new($"{name}: baked while nothing changes", quiet.Sum(frames => frames.Baked), 0, "frames");
        }
    }

    /// <summary>The atlases' pages that the frame draws from.</summary>
    private static string PagesOf(HeadlessGame game) =>
        $"pages of {string.Join(", ", game.Loop.Draw().Batches.ToArray().Select(batch => batch.Page).Distinct().Select(page => page.Size))}";

    /// <summary>An unfocused window runs fewer frames, and must earn the same.</summary>
    public static IEnumerable<Measurement> Earnings(LateSave save)
    {
        double fast = EarnedAt(60), slow = EarnedAt(20);
        yield return new("Ten minutes at 20 frames a second, off 60 by", Math.Abs(slow / fast - 1) * 100, 0.01, "%");

        double EarnedAt(int rate)
        {
            var game = save.Start();
            double before = game.Content.Money.LifeTimeEarnings;
            game.FrameTime = 1.0 / rate;
            game.Play(600);
            return game.Content.Money.LifeTimeEarnings - before;
        }
    }

    /// <summary>Runs a frame and takes its new pixels as a host would.</summary>
    public static (int DrawCalls, bool HasBaked) RunFrame(HeadlessGame game)
    {
        game.Step();
        var batches = game.Loop.Draw().Batches;
        bool hasBaked = false;
        foreach (var batch in batches)
        {
            hasBaked |= batch.Page.Patches.Count > 0;
            batch.Page.Patches.Clear();
        }

        return (batches.Length, hasBaked);
    }

    private static (double[] Times, int DrawCalls) Time(HeadlessGame game)
    {
        int drawCalls = 0;
        double[] times = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            times[i] = Stopclock.Time(() => drawCalls = Math.Max(drawCalls, RunFrame(game).DrawCalls));
        }

        return (times, drawCalls);
    }

    /// <summary>The frames without a tick or a save, in which no text, object or picture came or went: the bytes of those that
    /// baked nothing, and how many baked all the same.</summary>
    private static (List<long> Bytes, int Baked) QuietFrames(HeadlessGame game)
    {
        int events = 0;
        using var ticks = game.Context.Shared<TickEvents>().PostTick.Subscribe(() => events++);
        using var saves = game.Context.Shared<SaveEvents>().OnSaved.Subscribe(() => events++);
        var (bytes, baked, shown) = (new List<long>(), 0, Shown());
        for (int i = 0; i < Frames / 3; i++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            bool hasBaked = RunFrame(game).HasBaked;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - start;
            if (shown == (shown = Shown()))
            {
                baked += hasBaked ? 1 : 0;
                if (!hasBaked)
                {
                    bytes.Add(allocated);
                }
            }
        }

        return (bytes, baked);

        (int, string, int) Shown() => (events, string.Concat(game.Texts()), game.Context.Scenes.Roots.Sum(CountShown));
    }

    private static int CountShown(SceneObject root) =>
        root is { IsEnabled: true } and not BonusObject { IsShown: false } ? 1 + root.Children.Sum(CountShown) : 0;
}
