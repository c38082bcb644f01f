using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Hosting;

/// <summary>One running game, as its host drives it.</summary>
public sealed class GameLoop(Host host)
{
    public Context Context { get; } = new(host);

    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame that lasts the given real time. A paused game runs none.</summary>
    public void Step(double seconds)
    {
        if (IsPaused)
        {
            return;
        }

        Context.Time.Advance(seconds);
        Context.Scenes.LoadRequested();
        Context.Input.Dispatch();
        Context.Scenes.RunFrameHooks();
        Context.Scheduler.Run();
        Context.Scenes.RemoveDestroyed();
        Context.Scenes.RunLayout();
    }

    /// <summary>The quads of the current frame. The list is reused by the next call.</summary>
    public DrawList Draw() => Context.Renderer.Render(Context);

    public void Pause() => SetPaused(true, Hook.Paused);

    public void Resume() => SetPaused(false, Hook.Resumed);

    private void SetPaused(bool paused, Hook hook)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Context.Scenes.Broadcast(hook);
        }
    }
}
