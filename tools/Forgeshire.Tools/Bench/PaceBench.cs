/*
 * Measures how the real desktop loop paces itself with focus, without it, and when told it is
 * minimised. Run spawns the bench as a scene object inside the game, and its Script counts frames
 * over two spells. A background task then measures the processor and posts the quit event that
 * ends the loop, after which Run hands back the measurements.
 */
using System.Diagnostics;
using Forgeshire.Desktop;
using Forgeshire.Desktop.Launch;
using Forgeshire.Game.Scenes;
using SDL;
using static SDL.SDL3;

namespace Forgeshire.Tools.Bench;

/// <summary>Sits in the real program's loop, and takes the focus from its window and then minimises it.</summary>
internal sealed class PaceBench : SceneObject
{
    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(5);

    private readonly List<Measurement> _found = [];
    /// <summary>
    /// Already complete at first, so that Run does not hang if the loop ends before the script gets
    /// to its last step.
    /// </summary>
    private Task _minimised = Task.CompletedTask;

    public static IEnumerable<Measurement> Run(LateSave save) => save.InFolder(folder =>
    {
        // So small that even a slow renderer could outrun the limits.
        var bench = new PaceBench();
        DesktopHost.Run(new Options(folder, new(160, 100), CloudDir: null, DevAids: false), save.Files, (game, backends) =>
        {
            ForgeshireGame.Start(game, GameContent.Load(save.Files), backends);
            game.Context.Scenes.Spawn(bench);
        });
        // The task posts the quit event itself, so the host may return while it is still
        // finishing. Waiting also rethrows anything that failed in it.
        bench._minimised.Wait();
        return bench._found;
    });

    protected override void OnCreated() => KeepAsTheOnly<PaceBench>();

    protected override void OnFirstFrame() => Start(Script());

    /// <summary>
    /// The goal is an upper limit with 2 % to spare: 60 Hz gives 61.2, rounded up to 62. An unknown
    /// rate counts as 60.
    /// </summary>
    private static unsafe double DisplayRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        return mode is not null && mode->refresh_rate > 0 ? Math.Ceiling(mode->refresh_rate * 1.02) : 60;
    }

    private static unsafe void TakeFocus() => SDL_RaiseWindow(SDL_CreateWindow("Another window", 160, 100, 0));

    /// <summary>
    /// Only queues the event, and SDL copies it, so a local variable will do. It is also called
    /// from the task's thread, which SDL_PushEvent allows.
    /// </summary>
    private static unsafe void Post(SDL_EventType type)
    {
        var e = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&e);
    }

    private IEnumerator<Wait> Script()
    {
        yield return Wait.For(CountFrames("Frame rate", DisplayRate));
        TakeFocus();
        yield return Wait.For(CountFrames("Frame rate without the focus", () => 20));
        Post(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // Off the loop's thread, because the sleeps would otherwise stop the very loop being
        // measured. The script adds nothing to the list after this, so the two threads do not
        // write to it together.
        _minimised = Task.Run(WatchProcessor);
    }

    private IEnumerator<Wait> CountFrames(string name, Func<double> goal)
    {
        // Lets the change of focus settle before the clock starts.
        yield return Wait.Frames(60);
        var clock = Stopwatch.StartNew();
        int frames = 0;
        for (; clock.Elapsed < Spell; frames++)
        {
            yield return Wait.NextFrame;
        }

        _found.Add(new(name, Math.Round(frames / clock.Elapsed.TotalSeconds), goal(), "a second"));
    }

    private void WatchProcessor()
    {
        // The first spell is for the save on pausing.
        Thread.Sleep(Spell);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(Spell);
        // Processor time of all threads as a share of one core: 50 ms within the 5 seconds is 1 %.
        _found.Add(new("Processor while minimised", (Environment.CpuUsage.TotalTime - before) / Spell * 100, 1, "%"));
        Post(SDL_EventType.SDL_EVENT_QUIT);
    }
}
