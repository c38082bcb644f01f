using System.Diagnostics;
using Forgeshire.Desktop.Display;
using Forgeshire.Desktop.Running;
using Forgeshire.Game.World.Interaction;
using SDL;

namespace Forgeshire.Tools.Bench;

/// <summary>A whole frame in the window, against only handing its quads to SDL; and the same for the processor while idle.</summary>
internal static class DrawingBench
{
    /// <summary>Long enough for a few hundred frames.</summary>
    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(5);

    public static IEnumerable<Measurement> Run(LateSave save)
    {
        using var video = new VideoSystem();
        return [.. LateSave.Screens.SelectMany(screen => At(save, screen))];
    }

    private static unsafe List<Measurement> At(LateSave save, Vector2 screen)
    {
        using var window = new Window(new System.Drawing.Size((int)screen.X, (int)screen.Y));
        using var renderer = new QuadRenderer(window);
        window.Show();
        var game = save.Start(window.PixelSize);
        float usual = game.Context.Camera.Size;
        string size = $"{window.PixelSize.X}x{window.PixelSize.Y}";

        // Played as the window plays them: the game left alone at its own pace, the bare window at the display's.
        double still = FramePacer.RateFor(hasFocus: true, renderer.HasVSync, window.RefreshRate, isStill: true);
        double display = FramePacer.RateFor(hasFocus: true, renderer.HasVSync, window.RefreshRate);
        var (stillShare, fullShare) = (ProcessorWhile(Frame, still), ProcessorWhile(Frame, display));
        var picture = game.Loop.Draw();
        double bareShare = ProcessorWhile(() => renderer.Present(picture), display);
        List<Measurement> found = screen.Y > 2000 ? [] :
        [
            new($"{size} left alone: processor against a bare window's", stillShare / bareShare, 1, "times",
                $"{stillShare:0.0} % of a core at {still:0} frames a second, {fullShare:0.0} % at {display:0}; "
                + $"bare {bareShare:0.0} % at {display:0}; {renderer.Name}"),
        ];

        // Waiting for the display would make both sides the same.
        SDL3.SDL_SetRenderVSync(SDL3.SDL_GetRenderer(window.Handle), 0);
        foreach (var (view, zoom, uiEvent) in (ReadOnlySpan<(string, float, string)>)
            [("zoomed in", TouchCameraController.MinSize, "hide bottom"), ("fully out", TouchCameraController.MaxSize, "hide bottom"),
                ("upgrades list", usual, "goto upgrades")])
        {
            game.Context.Camera.Size = zoom;
            game.Context.UIEvents.Send(uiEvent);
            game.Step(30);
            var list = game.Loop.Draw();
            double[] medians = Stopclock.Medians(Frame, () => renderer.Present(list));
            string from = $"{medians[0]:0.0} and {medians[1]:0.0} ms, {list.Vertices.Length / 4} quads, {renderer.Name}";
            found.Add(new($"{size} {view}: whole frame against its quads alone", medians[0] / medians[1], 1.3, "times", from));
        }

        return found;

        void Frame()
        {
            SDL3.SDL_PumpEvents();
            game.Step();
            renderer.Present(game.Loop.Draw());
        }
    }

    /// <summary>The share of a core that the whole process takes while it runs frames at a pace.</summary>
    private static double ProcessorWhile(Action frame, double rate)
    {
        var pacer = new FramePacer();
        for (var warm = Stopwatch.StartNew(); warm.Elapsed < TimeSpan.FromSeconds(1);)
        {
            frame();
            pacer.Wait(rate);
        }

        var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        while (clock.Elapsed < Spell)
        {
            frame();
            pacer.Wait(rate);
        }

        return (Environment.CpuUsage.TotalTime - before) / clock.Elapsed * 100;
    }
}
