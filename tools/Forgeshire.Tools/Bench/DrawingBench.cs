using Forgeshire.Desktop.Display;
using Forgeshire.Game.World.Interaction;
using SDL;

namespace Forgeshire.Tools.Bench;

/// <summary>A whole frame in the window, against only handing its quads to SDL.</summary>
internal static class DrawingBench
{
    public static unsafe IEnumerable<Measurement> Run(LateSave save)
    {
        var game = save.Start();
        using var video = new VideoSystem();
        using var window = new Window(new(1280, 800));
        using var renderer = new QuadRenderer(window);

        // Waiting for the display would make both sides the same.
        SDL3.SDL_SetRenderVSync(SDL3.SDL_GetRenderer(window.Handle), 0);
        window.Show();
        game.Context.Screen.Size = window.PixelSize;
        return [At("zoomed in", TouchCameraController.MinSize), At("fully out", TouchCameraController.MaxSize)];

        Measurement At(string name, float zoom)
        {
            game.Context.Camera.Size = zoom;
            var list = game.Loop.Draw();
            double[] medians = Stopclock.Medians(WholeFrame, () => renderer.Present(list));
            string from = $"{medians[0]:0.0} and {medians[1]:0.0} ms, {list.Vertices.Length / 4} quads, {renderer.Name}";
            return new($"A whole frame {name}, against its quads alone", medians[0] / medians[1], 1.3, "times", from);
        }

        void WholeFrame()
        {
            SDL3.SDL_PumpEvents();
            game.Step();
            renderer.Present(game.Loop.Draw());
        }
    }
}
