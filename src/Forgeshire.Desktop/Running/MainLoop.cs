/*
 * Shows the window with its first picture, then repeats events, a step, sound, a picture and a
 * wait until a quit event sets _isClosing. HandleEvents empties SDL's queue before each frame and
 * passes on what changes the game, the window or the renderer. While the game is paused it blocks
 * there, so no frame runs.
 */
using Forgeshire.Desktop.Audio;
using Forgeshire.Desktop.Display;
using Forgeshire.Desktop.Input;
using Forgeshire.Desktop.Machine;
using Forgeshire.Engine.Hosting;
using static SDL.SDL_EventType;

namespace Forgeshire.Desktop.Running;

/// <summary>Events, a step and a picture, over and over until the window is closed.</summary>
internal sealed unsafe class MainLoop(GameLoop game, Lifecycle lifecycle, Window window, QuadRenderer renderer, AudioOutput audio)
{
    public const string FirstFrameShown = "The first frame is on the screen";

    private readonly InputTranslator _input = new(game.Context.Input, game.Context.Screen) { PixelDensity = window.PixelDensity };
    private readonly FramePacer _pacer = new();
    private readonly Stillness _stillness = new(game.Context.Camera);
    private bool _isClosing;

    public void Run()
    {
        window.Show();
        renderer.Present(game.Draw());
        game.Context.Log.LogInformation(FirstFrameShown);

        // The first picture need not wait for these.
        audio.Open();
        SpareMemory.GiveBack();

        // Events come before the test in each round, so no further frame is run once a quit has
        // been seen.
        for (HandleEvents(); !_isClosing; HandleEvents())
        {
            RunFrame();
            // Watched after the step, so a camera that has just moved counts before the frame rate
            // is chosen.
            _stillness.Watch();
            _pacer.Wait(FramePacer.RateFor(window.HasFocus, renderer.HasVSync, window.RefreshRate, _stillness.IsStill));
        }

        // Lifecycle.Pause settles the store before Run returns. If the game was minimised and is
        // already paused, that call does nothing.
        Pause();
    }

    private void RunFrame()
    {
        lifecycle.Step();
        audio.Feed();
        window.ShowCursorOf(game.Context.Screen);
        renderer.Present(game.Draw());
    }

    /// <summary>Takes what has happened. While the game is paused it sleeps here, until there is something to do again.</summary>
    private void HandleEvents()
    {
        SDL_Event e;
        // Waiting sleeps until an event comes, while polling returns false on an empty queue and
        // ends the loop. A restore clears IsPaused, so the loop then polls what is left and goes
        // on to a frame.
        while (!_isClosing && (game.IsPaused ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
        {
            // Comes before the switch, so a minimised window has let go of its keys and fingers
            // before the game pauses.
            _input.Translate(e);
            if (Stillness.IsStirredBy(e.Type))
            {
                _stillness.Stir();
            }

            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    Pause();
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    lifecycle.Resume();
                    audio.Resume();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    window.LimitTo(renderer.LargestSide);
                    // The input needs both values, as fingers are scaled by the screen's size and
                    // the mouse by the density.
                    game.Context.Screen.Size = window.PixelSize;
                    _input.PixelDensity = window.PixelDensity;
                    break;
                case SDL_EVENT_RENDER_DEVICE_RESET:
                    // Textures do not survive a reset of the device and have to be made again.
                    renderer.ForgetTextures();
                    break;
            }
        }
    }

    private void Pause()
    {
        audio.Pause();
        lifecycle.Pause();
    }
}
