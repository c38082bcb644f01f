using Forgeshire.Desktop.Audio;
using Forgeshire.Desktop.Display;
using Forgeshire.Desktop.Launch;
using Forgeshire.Desktop.Machine;
using Forgeshire.Desktop.Running;
using Forgeshire.Desktop.Services;
using Forgeshire.Desktop.Storage;
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Services;

namespace Forgeshire.Desktop;

/// <summary>Puts a game into a window, with this machine's clocks, files and sound, and runs it until it is closed.</summary>
internal static class DesktopHost
{
    public static void Run(Options options, IDataFiles files, Action<GameLoop, Backends> startGame)
    {
        // The first SVG takes long whichever it is. That wait is over by the first frame if it starts now.
        var icon = Task.Run(() => AppIcon.Paint(files));

        // The order matters: without a display the folder is not touched, and a second game shows no window.
        using var video = new VideoSystem();
        using var signals = new QuitSignals();
        using var folderLock = FolderLock.Take(options.DataDir);
        using var log = new LogFile(options.DataDir);
        using var goneWindows = GoneWindows.PassOver(log);

        // Until the game runs on this thread, it can't be paused from here.
        Lifecycle? running = null;
        using var displayLoss = DisplayLoss.Watch(() =>
        {
            log.LogCritical("The connection to the display was lost, so the game stops");
            running?.Pause();
            log.LogInformation("Closed");
        });
        try
        {
            using var window = new Window(options.Size);
            using var audio = new AudioOutput(files, log);
            using var store = new PreferenceFile(options.DataDir, log);
            var device = new Device(Uptime.Read);
            int seed = options.Seed ?? Random.Shared.Next();
            log.LogInformation("The seed is {Seed}", seed);
            var game = new GameLoop(new Host(device, store, audio, log, seed));
            var lifecycle = new Lifecycle(game, device, store.Settle);
            game.Context.Screen.Size = window.PixelSize;
            using var services = new DesktopBackends(options, game.Context);

            using var renderer = StartRenderer(window, meanwhile: () =>
            {
                startGame(game, services.Backends);
                lifecycle.StepToFirstPicture();
            });
            log.LogInformation("Started on {Video} with the {Renderer} renderer", VideoSystem.Driver, renderer.Name);
            window.LimitTo(renderer.LargestSide);
            using var painted = icon.GetAwaiter().GetResult();
            window.ShowIcon(painted);
            running = lifecycle;
            new MainLoop(game, lifecycle, window, renderer, audio).Run();
        }
        catch (Exception error)
        {
            log.LogCritical(error, "The game had to stop");
            throw;
        }

        log.LogInformation("Closed");
    }

    /// <summary>A graphics driver is slow to start and must do so on this thread, so other work is done on another.</summary>
    private static QuadRenderer StartRenderer(Window window, Action meanwhile)
    {
        var work = Task.Run(meanwhile);
        try
        {
            var renderer = new QuadRenderer(window);
            renderer.Rehearse();
            return renderer;
        }
        finally
        {
            work.GetAwaiter().GetResult();
        }
    }
}
